namespace Brindlecast.Lexiweave;

/// <summary>The logo of each language. The game's name is the same in all of them so far.</summary>
public sealed class LogoData
{
    public Dictionary<string, Func<Node>> TemplateData { get; } = [];

    public Func<Node> DefaultTemplate { get; init; } = Logo.Template;

    public Func<Node> GetLogoTemplate(string language) => TemplateData.GetValueOrDefault(language, DefaultTemplate);

    public void AddTemplateElement(string language, Func<Node> template) => TemplateData[language] = template;
}
