namespace Brindlecast.Lexiweave;

/// <summary>A pack in the designers' category table, which serves all languages.</summary>
public sealed class LWCategory
{
    public string ID = "";
    public LWTitle title = new();
    public List<LWSubCategory> subCategories = [];
    public int startLevel;
    public int endLevel;
}

/// <summary>A sub-category in the designers' category table.</summary>
public sealed class LWSubCategory
{
    public LWTitle title = new();
    public string ID = "";
    public string backgroundFilename = "";
    public int letters;
    public int minWords;
    public int maxWords;
    public int startLevel;
    public int endLevel;
}

/// <summary>A title in several languages, with English as the fallback.</summary>
public sealed class LWTitle
{
    public List<LWTitleAux> title = [];

    public void AddTitle(string language, string title)
    {
        var code = language.ToLowerInvariant();
        this.title.RemoveAll(entry => entry.language == code);
        this.title.Add(new LWTitleAux { language = code, title = title });
    }

    public string GetTitle(string language = LWData.FallbackLanguage) =>
        Find(language.ToLowerInvariant()) ?? Find(LWData.FallbackLanguage) ?? "";

    private string? Find(string code) => title.Find(entry => entry.language == code)?.title;
}

/// <summary>A title in one language, whose code is in lower case.</summary>
public sealed class LWTitleAux
{
    public string language = "";
    public string title = "";
}
