using System.Text;

namespace Ravelkit.Essentials;

/// <summary>The format of a saved record: JSON as Base64, every byte shifted. That hides it from a text editor, no more.</summary>
public static class SavedDataFile
{
    private const string DamagedEnding = ".damaged";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Windows: two kinds of full disk, then sharing and lock violations. Elsewhere: ENOSPC, then EAGAIN (11 or 35) and EBUSY.
    private static readonly int[] FullCodes = OperatingSystem.IsWindows() ? [39, 112] : [28];
    private static readonly int[] BusyCodes = OperatingSystem.IsWindows() ? [32, 33] : [11, 35, 16];

    /// <summary>Puts the bytes into the temporary file. A test replaces it to play a full disk.</summary>
    internal static Action<Stream, byte[]> WriteBytes = (stream, bytes) => stream.Write(bytes);

    // Every existing save depends on these values.
    private static ReadOnlySpan<byte> Offsets => [113, 29, 197, 71, 151, 43, 233];

    public static byte[] Encode(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
        return Shift(bytes, direction: 1);
    }

    /// <exception cref="FormatException">The bytes are not in this format.</exception>
    public static string Decode(byte[] content)
    {
        var bytes = Convert.FromBase64String(Encoding.UTF8.GetString(Shift(content, direction: -1)));
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException error)
        {
            throw new FormatException("The saved text is not UTF-8.", error);
        }
    }

    /// <summary>Replaces the file in one step, so that a kill in the middle leaves the old content whole.</summary>
    public static void Write(string path, string json) => ReplacedFile.Write(path, stream => WriteBytes(stream, Encode(json)));

    /// <summary>Renames a damaged file to a name beside it that no earlier one has, and returns that name.</summary>
    public static string SetAside(string path) => ReplacedFile.SetAside(path, DamagedEnding);

    public static bool WasSetAside(string path) => File.Exists(path + DamagedEnding);

    /// <summary>Whether a write failed for a reason that is no fault of the game and may pass.</summary>
    public static bool IsFullOrBusy(Exception error) => IsDiskFull(error) || Failed(error, BusyCodes);

    /// <summary>Whether a write failed for want of space, which lasts until the player makes some.</summary>
    public static bool IsDiskFull(Exception error) => Failed(error, FullCodes);

    private static bool Failed(Exception error, int[] codes) => error is IOException && codes.Contains(error.HResult & 0xFFFF);

    private static byte[] Shift(byte[] bytes, int direction)
    {
        var shifted = new byte[bytes.Length];
        for (var i = 0; i < bytes.Length; i++)
            shifted[i] = (byte)(bytes[i] + direction * Offsets[i % Offsets.Length]);
        return shifted;
    }
}
