namespace Brindlecast.Lexiweave.UI;

/// <summary>The game's colours, sizes, surfaces and motion. Views take them from here and invent none.</summary>
public static class Theme
{
    public static readonly SKColor Ink = Colors.Rgb(0x22304A);
    public static readonly SKColor Muted = Colors.Rgb(0x66718C);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Cream = Colors.Rgb(0xFFFAF0);

    /// <summary>A well or row on a cream card.</summary>
    public static readonly SKColor Sand = Colors.Rgb(0xF1E9D8);

    /// <summary>A well or row that is done or chosen.</summary>
    public static readonly SKColor Mint = Colors.Rgb(0xDFF3E3);

    public static readonly SKColor Gold = Colors.Rgb(0xFFC53D);
    public static readonly SKColor Amber = Colors.Rgb(0xFF9F1C);
    public static readonly SKColor Orange = Colors.Rgb(0xFF7A3D);
    public static readonly SKColor Berry = Colors.Rgb(0xD4286E);
    public static readonly SKColor Teal = Colors.Rgb(0x17B3A3);
    public static readonly SKColor Go = Colors.Rgb(0x35C46A);
    public static readonly SKColor Ad = Colors.Rgb(0xA060FF);
    public static readonly SKColor Info = Colors.Rgb(0x3D9BFF);
    public static readonly SKColor Alert = Colors.Rgb(0xFF5D73);

    /// <summary>The lesser of two buttons.</summary>
    public static readonly SKColor Quiet = Colors.Rgb(0x8E9AB5);

    public static readonly SKColor Night = Colors.Rgb(0x141C38);
    public static readonly SKColor Glass = Night.Faded(0.35f);

    /// <summary>Over the landscape, behind a tutorial step or a screen full of content.</summary>
    public static readonly SKColor Dimmer = Night.Faded(0.66f);

    /// <summary>Behind a card, which may lie on another card.</summary>
    public static readonly SKColor DeepDimmer = Night.Faded(0.8f);

    public static readonly SKColor TextShadow = Night.Faded(0.3f);

    public const float SmallText = 32, BodyText = 42, ButtonText = 56, HeadingText = 52, TitleText = 64, DisplayText = 112;
    public const float SmallestText = 26;

    public const float TouchSize = 112, ButtonHeight = 132, ButtonWidth = 520, CardWidth = 920;
    public const float Gap = 24, Margin = 44;

    /// <summary>The strip at the top of every screen that belongs to the top bar.</summary>
    public const float TopBarHeight = 190;

    /// <summary>The room under the letter wheel, so that a drag over its lowest letter stays well inside the window.</summary>
    public const float WheelBottom = 64;

    public static readonly PanelStyle Pill = new(PanelStyle.Round);
    public static readonly PanelStyle Well = new(Radius: 32);
    public static readonly PanelStyle Sheet = new(Radius: 56, Shadow: 24);
    public static readonly PanelStyle Tile = new(Radius: 26, Sheen: 0.18f, Lip: 8, Shadow: 8);
    public static readonly PanelStyle Block = new(Radius: 40, Sheen: 0.22f, Lip: 10, Shadow: 10);
    public static readonly PanelStyle RaisedPill = Block with { Radius = PanelStyle.Round };

    public const float QuickSeconds = 0.15f, PopSeconds = 0.3f;
    public static readonly Curve Pop = Ease.Overshoot;

    /// <summary>Drawing layers (<see cref="Node.SortOrder"/>) above the screens, which lie in layer 0.</summary>
    public static class Layer
    {
        public const int Banner = 5, Tutorial = 10, Highlighted = 11, Popups = 20, TopBar = 30, Coins = 40, Rating = 45, Toasts = 50;
        public const int Busy = 60, StandIns = 100;
    }
}
