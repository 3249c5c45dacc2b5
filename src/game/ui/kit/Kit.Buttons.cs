namespace Brindlecast.Lexiweave.UI;

// A button's outer node is free to be moved and scaled by its view; hover and press act on the face inside it.
public static partial class Kit
{
    /// <summary>Makes any face a button that fills its parent unless sized. The name is what playtests tap.</summary>
    public static Node Pressable(string name, params IEnumerable<Node?> face)
    {
        var feedback = new Node("face", face);
        return new Node(name, feedback).With(new Button { Feedback = feedback });
    }

    /// <summary>Wires a button that its view has no other use for.</summary>
    public static Node OnClick(this Node button, Action action)
    {
        button.Get<Button>()!.Clicked += action;
        return button;
    }

    /// <summary>The chunky pill, green unless given a colour. Its label is the first one in it.</summary>
    public static Node Button(string name, Caption text, SKColor? color = null, float textSize = Theme.ButtonText) =>
        Button(name, color ?? Theme.Go, new Node("caption", BoxedText(text, textSize).Fill((0, 20))));

    /// <summary>The chunky pill around a row of words and pictures.</summary>
    public static Node Button(string name, SKColor color, params IEnumerable<Node?> content) =>
        Pressable(name, Row(content).Hugging(Axes.None).Spaced(16).Padded((40, 0)).On(color, Theme.RaisedPill))
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight);

    /// <summary>The purple pill of everything that plays an ad, with the film glyph before its content.</summary>
    public static Node AdButton(string name, params IEnumerable<Node?> content) =>
        Button(name, Theme.Ad, [Icon(Art.AdGlyph, 60), .. content]);

    /// <summary>Buttons that share a card's width equally.</summary>
    public static Node ButtonRow(params IEnumerable<Node> buttons) =>
        Row(buttons.Select(button => button.Fill().WithHeight(Theme.ButtonHeight)));

    /// <summary>A round glyph button: glass over the landscape unless given a colour.</summary>
    public static Node IconButton(string name, MaterialIconKind icon, SKColor? color = null, float size = Theme.TouchSize)
    {
        var style = color is null ? Theme.Pill : Theme.RaisedPill with { Lip = 7 };
        return Pressable(name, Surface(color ?? Theme.Glass, style, Icon(icon, size * 0.56f))).Sized(size);
    }

    /// <summary>A coloured square with a glyph, and a caption hanging below it.</summary>
    public static Node TileButton(string name, MaterialIconKind icon, SKColor color, Caption caption, float size = 148) =>
        Pressable(name,
            Surface(color, Theme.Block, Icon(icon, size * 0.58f)),
            BoxedText(caption, Theme.SmallText + 2).Aligned(Anchor.Top).Sized(size + 44, 66).CenteredAt(Anchor.Bottom, y: -56)).Sized(size);

    /// <summary>Plain words that can be tapped, for the least important way out of a card.</summary>
    public static Node LinkButton(string name, Caption text, SKColor? color = null) =>
        Pressable(name, BoxedText(text, Theme.BodyText - 4, color ?? Theme.Muted)).WithHeight(96);

    /// <summary>An area that answers taps without showing it.</summary>
    public static Node TapArea(string name) => new Node(name).With(new Button());

    /// <summary>An on/off switch; keep its <see cref="ToggleButton"/>.</summary>
    public static Node Toggle(string name)
    {
        const float travel = 30;
        var node = Pressable(name,
            Surface(Theme.Go, Theme.Pill,
                Surface(Theme.White, Theme.Pill with { Shadow = 6 }).Sized(60).As(out var knob)).Sized(136, 76).As(out Panel track))
            .Sized(150, 96);
        var animator = new Animator().Float("ON", on =>
        {
            knob.Offset = new Vector2(float.Lerp(-travel, travel, Ease.InOut(on)), 0);
            track.Color = Theme.Quiet.Lighter(0.35f).Mix(Theme.Go, on);
        });
        return node.With(animator, new ToggleButton(node.Get<Button>()!, animator) { AnimationTime = Theme.QuickSeconds });
    }

    /// <summary>One tab of a <see cref="Tabs"/> strip. Its animator's "State" is 0 when selected and 1 otherwise.</summary>
    public static Node Tab(string name, Caption text, SKColor? color = null)
    {
        var node = Pressable(name,
            Surface(color ?? Theme.Info, Theme.Pill with { Sheen = 0.2f }).With(new AlphaGroup()).As(out AlphaGroup highlight),
            BoxedText(text, Theme.BodyText - 4, Theme.Cream).Fill((20, 4)).As(out Label label));
        node.Get<Button>()!.PalesWhenDisabled = false;
        return node.With(new Animator().Float("State", initial: 1, pose: state =>
        {
            highlight.Alpha = 1 - state;
            label.Color = Theme.White.Faded(1 - 0.2f * state);
        }));
    }

    /// <summary>A strip of equal tabs, as wide as its parent. It reads well on cream and on the landscape.</summary>
    public static Node Tabs(params IEnumerable<Node?> tabs) =>
        Row(tabs).Hugging(Axes.None).Spaced(0).Padded(8).On(Theme.Ink.Faded(0.7f), Theme.Pill).WithHeight(Theme.TouchSize);

    /// <summary>A line to type in, as wide as its parent; keep its <see cref="InputField"/>.</summary>
    public static Node Field(string name, Caption placeholder, int maxLength = 200)
    {
        var node = new Node(name,
            Text("", color: Theme.Ink).Hugging(Axes.None).Aligned(Anchor.Left).Fill((32, 0)).As(out Label label),
            Paragraph(placeholder, color: Theme.Quiet).Hugging(Axes.None).Aligned(Anchor.Left).Fill((32, 0)).As(out var hint));
        return node.On(Theme.White, Theme.Well with { Border = 4, BorderColor = Theme.Sand.Darker(0.1f) })
            .With(new InputField(label, hint) { MaxLength = maxLength }).WithHeight(Theme.TouchSize);
    }

    /// <summary>A <see cref="Field"/> for a few sentences, which wrap.</summary>
    public static Node TextArea(string name, Caption placeholder)
    {
        var area = Field(name, placeholder, maxLength: 300).WithHeight(340);
        foreach (var text in area.Children)
            text.Aligned(Anchor.TopLeft).Fill((32, 24)).Get<Label>()!.Wraps = true;
        return area;
    }
}
