namespace Ravelkit.GameServices;

/// <summary>Asks for the player's <see cref="UserInfo"/>.</summary>
public sealed class GetUserInfo() : BaseServiceRequest("/users/getinfo", SessionAndUser);

/// <summary>Takes a nickname; fails when the server does not allow it. The server judges its words in the game's language.</summary>
public sealed class ChangeNickname(string newNickname, string language)
    : BaseServiceRequest("/users/changenickname", SessionAndUser, new NicknameData(newNickname, language));

/// <summary>Asks whether a nickname could be taken; the answer is a <see cref="VerifyNameResponse"/>.</summary>
public sealed class VerifyNickname : BaseServiceRequest
{
    public VerifyNickname(string nickname, string language)
        : base("/users/verifynickname", TokenType.SESSION, new NicknameData(nickname, language)) => Headers = [];
}

/// <summary>Sets the player's avatar.</summary>
public sealed class ChangeIcon(int imageID) : BaseServiceRequest("/users/changeicon", SessionAndUser, new IconData(imageID))
{
    private sealed class IconData(int imageID) : BaseData
    {
        public int icon = imageID;
    }
}

/// <summary>Sets the player's country and avatar.</summary>
public sealed class ChangeUserInfo(string countryCode, int icon)
    : BaseServiceRequest("/users/changeinfo", SessionAndUser, new InfoData(countryCode, icon))
{
    private sealed class InfoData(string countryCode, int imageID) : BaseData
    {
        public string country_code = countryCode;
        public int icon = imageID;
    }
}

/// <summary>The profile that the server keeps.</summary>
public sealed class UserInfo
{
    public string nickname = "";
    public int icon = -1;
    public string country_code = "";
    public bool linked_facebook;
    public bool linked_google;
}

/// <summary>The nickname that the player has after asking for a new one.</summary>
public sealed class ChangeNameResponse
{
    public bool success;
    public string nickname = "";
}

/// <summary>A nickname is free when the server gives no reason against it and it does not exist yet.</summary>
public sealed class VerifyNameResponse
{
    public string nickname = "";
    public string reason = "";

    /// <summary>Which rule a refused name breaks, so that the game can say it in the player's language.</summary>
    public string reason_code = "";

    public bool exists;
}

file sealed class NicknameData(string name, string gameLanguage) : BaseData
{
    public string nickname = name;
    public string language = gameLanguage;
}
