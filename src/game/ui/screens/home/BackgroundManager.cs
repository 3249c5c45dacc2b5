namespace Brindlecast.Lexiweave.UI;

// TODO(game)
/// <summary>Chooses the picture behind the screens.</summary>
public sealed class BackgroundManager : Singleton<BackgroundManager>
{
    public static Picture LoadBackground(string name) => new((canvas, size) => Landscape.Paint(canvas, size, name));
}
