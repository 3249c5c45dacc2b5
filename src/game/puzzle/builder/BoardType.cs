namespace Lexiweave;

/// <summary>Whether a level record holds a crossword or only a list of words.</summary>
public enum BoardType
{
    Grid,
    List,
}
