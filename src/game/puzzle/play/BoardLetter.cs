namespace Brindlecast.Lexiweave;

/// <summary>One letter of a board word, and with it one cell of the board.</summary>
public readonly record struct BoardLetter(LWWordData Word, int Index)
{
    public char Character => Word.Word[Index];
    public int Row => Word.CellOf(Index).Row;
    public int Col => Word.CellOf(Index).Col;

    /// <summary>The word's letters in reading order.</summary>
    public static IEnumerable<BoardLetter> AllOf(LWWordData word) => word.Word.Select((_, index) => new BoardLetter(word, index));

    public bool IsAt(int row, int col) => Row == row && Col == col;
}
