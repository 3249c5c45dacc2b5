/*
 * Judges the words spelled on the wheel and keeps the board's state in step. OnWordSelected sends
 * a word to the riddle's check or to CheckLevelWord, which sorts it into repeated, board, extra or
 * invalid. A board word fills its cells, which can also finish words crossing it, and the level is
 * completed once no word is missing. The level's save data decides what is found, while the record
 * gathers the figures for statistics; both must be updated together.
 */
namespace Brindlecast.Lexiweave;

// The word check and the bookkeeping of the board.
public sealed partial class GameManager
{
    /// <summary>Judges a word released on the wheel.</summary>
    public void OnWordSelected(string word)
    {
        if (IsRiddleInPlay)
            CheckRiddleWord(word);
        else if (LevelInPlay is { } level)
            CheckLevelWord(level, word);
        else
            View.SelectedLetters.SetAlreadyFound();
        // The checks change the board and its time only in memory; this writes them out, whatever
        // the verdict was.
        data.Save();
    }

    /// <summary>Previews the letters under the pointer.</summary>
    public void OnSelectedLettersUpdated(string letters)
    {
        if ((GameMode == GAME_MODE.RIDDLE ? GetRiddleColor() : CurrentActiveLevel?.categoryInfo.color) is { } color)
            View.SelectedLetters.SetSelectedLetters(letters, color);
    }

    /// <summary>The board and extra words of the running level or riddle.</summary>
    public List<string> GetWordsFound() => GameMode == GAME_MODE.RIDDLE ? riddleRecord.wordsFound : record.wordsFound;

    public int GetExtraWordsFound() => CurrentActiveLevel?.levelSaveData.extraWords.Count ?? 0;

    private static void PlaySound(string id) => SoundManager.Instance.Play(id);

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects words found since, and it keeps the
    /// level's word order.
    /// </summary>
    private static IEnumerable<LWWordData> MissingWords(LWActiveLevel level) =>
        level.levelData.Words.Where(word => !level.levelSaveData.foundWords.Contains(word.Word));

    private static bool IsBoardComplete(LWActiveLevel level) => !MissingWords(level).Any();

    private void CheckLevelWord(LWActiveLevel level, string word)
    {
        var board = level.levelSaveData;
        var boardWord = level.levelData.GetLevelWordData(word);
        record.CountGuess(word);
        SaveTime(level);

        // During the first lesson only the first missing word is accepted. If two words are
        // missing, spelling the second is refused until the first is found, though it still counts
        // as a guess.
        if (IsTeachingFirstLevel() && boardWord != MissingWords(level).First())
        {
            View.SelectedLetters.SetAlreadyFound();
            View.WordBoardGrid.Shake(0, 10, 5, board.foundWords.Count == 0 ? 0.05f : 0.03f);
            return;
        }
        // A board word is looked up in the level's own spelling, the form in which it was booked.
        // Extra words are in the same list, so their repeats stop here as well.
        if (board.foundWords.Contains(boardWord?.Word ?? word))
        {
            RejectRepeatedWord(boardWord);
            return;
        }

        // The board is asked before the dictionary, so a board word is never booked as an extra
        // one.
        if (boardWord is not null)
            AcceptBoardWord(level, boardWord);
        else if (Controller.Data.ContainsWord(word))
            FoundExtraWord(board, word);
        else
            RejectInvalidWord(record, word);
        if (ShouldShowSurpriseHint())
            ShowSurpriseHint();
    }

    private bool IsTeachingFirstLevel() => LastCompletedLevelNumber == 0 && OnBoardingManager.Instance.IsFirstStepActive();

    private static void RejectRepeatedWord(LWWordData? boardWord)
    {
        View.SelectedLetters.SetAlreadyFound();
        if (boardWord is null)
            View.ExtraWords.ShakeContainer();
        else
            View.WordBoardGrid.ShakeWord(boardWord);
        PlaySound("word-already-found");
    }

    /// <summary>
    /// A word under three letters gets the same feedback, but AddInvalidWord does not list it.
    /// </summary>
    private static void RejectInvalidWord(GuessRecord guesses, string word)
    {
        View.SelectedLetters.SetWrong();
        PlaySound("word-invalid");
        guesses.AddInvalidWord(word);
    }

    private void AcceptBoardWord(LWActiveLevel level, LWWordData word)
    {
        // This may already complete the level, so OnWordFound can reach its listeners after the
        // completion.
        FoundWord(level, word);
        View.SelectedLetters.SetCorrect();
        OnWordFound?.Invoke(word.Word);
        PlaySound("word-correct");
        lastFoundWordTime = Time.Real;
    }

    private void FoundExtraWord(LWLevelSaveData board, string word)
    {
        // The first list serves display and count, the second the check for repeats. MissingWords
        // goes through the level's own words only, so extra ones do not bring completion nearer.
        board.extraWords.Add(word);
        board.foundWords.Add(word);
        CountExtraWord(record, word, board.extraWords);
    }

    private void CountExtraWord(GuessRecord guesses, string word, List<string> shownWords)
    {
        // Has to precede the display: a riddle passes the record's own wordsFound as shownWords,
        // and the new word would be missing from it.
        guesses.AddWord(word);
        guesses.extraWords++;
        View.ExtraWords.SetExtraWordsFound(shownWords);
        View.SelectedLetters.SetExtraWord(View.ExtraWords.Node);
        OnExtraWordFound?.Invoke(word);
        PlaySound("word-extra");
    }

    /// <summary>
    /// The order matters: words are recognised by their filled cells, and completion by the words
    /// booked from them.
    /// </summary>
    private void FoundWord(LWActiveLevel level, LWWordData word)
    {
        PlaceWordOnCharacterGrid(level, word);
        CheckForFoundWords(level, word);
        CompleteWhenFull(level);
    }

    private void PlaceWordOnCharacterGrid(LWActiveLevel level, LWWordData word)
    {
        foreach (var letter in BoardLetter.AllOf(word))
            PlaceLetterOnCharacterGrid(level, letter);
    }

    private void PlaceLetterOnCharacterGrid(LWActiveLevel level, BoardLetter letter)
    {
        level.levelSaveData.Fill(letter);
        // A surprise lying on a cell that is now filled has lost its place, so it is dropped.
        if (surprise?.IsAt(letter.Row, letter.Col) == true)
            surprise = null;
    }

    /// <summary>Books and shows each word that has no empty cell left: first <paramref name="word"/>, then those crossing it.</summary>
    private void CheckForFoundWords(LWActiveLevel level, LWWordData word)
    {
        // For each letter this looks up the word running the other way through the same cell;
        // cells without one give null, which OfType removes. If a vertical word lacks only the
        // cell where a horizontal one crosses it, spelling the horizontal word books both.
        var crossings = BoardLetter.AllOf(word)
            .Select(letter => level.levelData.GetLevelWordData(!word.IsVerticalOnBoard, letter.Row, letter.Col))
            .OfType<LWWordData>();
        foreach (var candidate in crossings.Prepend(word))
        {
            if (CheckIsFoundWord(level.levelSaveData, candidate))
                ShowWordOnBoard(candidate);
        }
    }

    /// <summary>Adds the word to the found ones if it has just lost its last empty cell, and answers whether it did.</summary>
    private static bool CheckIsFoundWord(LWLevelSaveData board, LWWordData word)
    {
        // The first test keeps a word from being booked twice when a neighbour is spelled later.
        if (board.foundWords.Contains(word.Word) || BoardLetter.AllOf(word).Any(board.IsEmpty))
            return false;
        board.foundWords.Add(word.Word);
        return true;
    }

    private void ShowWordOnBoard(LWWordData word)
    {
        View.WordBoardGrid.ShowWord(word);
        // Crossing words enter the record here too, while the sound and OnWordFound come once, for
        // the spelled word.
        record.AddWord(word.Word);
    }

    private void CompleteWhenFull(LWActiveLevel level)
    {
        if (IsBoardComplete(level))
            CompleteLevel(level);
    }
}
