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
