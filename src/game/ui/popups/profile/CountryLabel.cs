/*
 * Pairs a flag with a country name, both looked up from one country code by Show.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A country's flag with its name beside it, filling the room it is given.</summary>
public sealed class CountryLabel : Component
{
    private Image countryImage = null!;
    private Label countryText = null!;

    public static Node Template(SKColor textColor, float flagSize = 76, float textSize = Theme.BodyText)
    {
        var label = new CountryLabel();
        // The gap grows with the flag: 76 gives 22.8 and 104 gives 31.2. Picture and name stay
        // empty until Show is called.
        return Kit.Row(
            Kit.Image(null, flagSize).As(out label.countryImage),
            Kit.BoxedText("", textSize, textColor).Aligned(Anchor.Left).As(out label.countryText))
            .Hugging(Axes.None).Spaced(flagSize * 0.3f).With(label);
    }

    public void Show(string code) =>
        (countryImage.Picture, countryText.Text) = (CountryDatabase.GetFlag(code), CountryDatabase.GetName(code));
}
