namespace Brindlecast.Lexiweave.UI;

/// <summary>The parts of a product view. A template leaves out those it has no place for.</summary>
public sealed class UIStoreItemV2Elements
{
    public Button button = null!;
    public Label priceText = null!;
    public Part? title, message, coins, hint, target, multi, highlight, discount, footer;

    /// <summary>Holds the three hint counts.</summary>
    public Node? rewardContainer;

    public Node? piggyBankFullTagContainer;

    public void SetPrice(string text) => priceText.Text = text;
    public void SetTitle(string text) => title?.SetText(text);
    public void SetMessage(string text) => message?.SetText(text);
    public void SetCoins(string text) => coins?.SetText(text);
    public void SetHints(string text) => hint?.SetText(text);
    public void SetTarget(string text) => target?.SetText(text);
    public void SetMulti(string text) => multi?.SetText(text);
    public void SetHighlight(string text) => highlight?.SetText(text);
    public void SetDiscount(string text) => discount?.SetText(text);
    public void SetFooter(string text) => footer?.SetText(text);
    public void EnableHints(bool enabled) => rewardContainer?.Active = enabled;
    public void EnablePiggyBankFullTag(bool enabled) => piggyBankFullTagContainer?.Active = enabled;

    /// <summary>A label in a container that only shows while there is something to say.</summary>
    public sealed class Part(Node container)
    {
        private readonly Label label = container.GetInTree<Label>().First();

        public void SetText(string text)
        {
            label.Text = text;
            container.Active = !string.IsNullOrWhiteSpace(text) && text != "0";
        }
    }
}
