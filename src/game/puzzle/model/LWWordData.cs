namespace Brindlecast.Lexiweave;

/// <summary>One word on the board. Cells count from 0 at the top-left corner.</summary>
public sealed class LWWordData(LWFileWord record)
{
    public string Word => record.word;

    public bool AwardCoins => record.awardCoins;

    public bool IsVerticalOnBoard => record.vertical;

    public int BoardRowStartIndex => record.rowIndex;

    public int BoardColStartIndex => record.colIndex;

    public int BoardRowEndIndex => CellOf(Word.Length - 1).Row;

    public int BoardColEndIndex => CellOf(Word.Length - 1).Col;

    /// <summary>The positions within the word whose cells carry a coin.</summary>
    public List<int> CoinIndices => record.coinIndices;

    public (int Row, int Col) CellOf(int letterIndex) =>
        IsVerticalOnBoard ? (BoardRowStartIndex + letterIndex, BoardColStartIndex) : (BoardRowStartIndex, BoardColStartIndex + letterIndex);

    public bool Covers(int row, int col) =>
        row >= BoardRowStartIndex && row <= BoardRowEndIndex && col >= BoardColStartIndex && col <= BoardColEndIndex;
}
