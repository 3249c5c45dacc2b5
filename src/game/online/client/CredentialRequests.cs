using System.Globalization;

namespace Ravelkit.GameServices;

/// <summary>Asks for an <see cref="InstallationKey"/>.</summary>
public sealed class RegisterDevice(string deviceID, string appID, string appVersion, string pushToken)
    : AuthRequest("/auth/registerdevice/", TokenType.NONE, new RegisterDeviceData(deviceID, appID, appVersion, pushToken))
{
    private sealed class RegisterDeviceData(string deviceID, string appID, string appVersion, string pushToken) : BaseData
    {
        public string app_version = appVersion;
        public string app_platform = "0";
        public string device_udid = deviceID;
        public string app_id = appID;
        public string push_token = pushToken;
    }
}

/// <summary>Asks for a <see cref="SessionKey"/>.</summary>
public sealed class StartSession(string locale, string pushToken)
    : AuthRequest("/auth/startsession/", TokenType.DEVICE, new StartSessionData(locale, pushToken))
{
    private sealed class StartSessionData(string language, string pushToken) : BaseData
    {
        public string network_status = "wifi";
        public string device_model = Services.Device.Model;
        public string device_vendor = Services.Device.Graphics;
        public string screen_width = Stage.PixelSize.X.ToString(CultureInfo.InvariantCulture);
        public string os_version = Services.Device.SystemDescription;
        public string locale = language;
        public string screen_height = Stage.PixelSize.Y.ToString(CultureInfo.InvariantCulture);
        public string os_name = Services.Device.SystemDescription;
        public string push_token = pushToken;
    }
}

/// <summary>Tells the server where push messages reach this installation.</summary>
public sealed class SetPushToken(string pushToken) : AuthRequest("/auth/settoken/", TokenType.SESSION, new PushTokenData(pushToken))
{
    private sealed class PushTokenData(string pushToken) : BaseData
    {
        public string push_token = pushToken;
    }
}

/// <summary>Asks for the <see cref="LoginResult"/> of the device's anonymous user.</summary>
public sealed class LoginUser() : BaseServiceRequest("/users/getanon", TokenType.SESSION)
{
    public override HttpMethod HttpMethod => HttpMethod.GET;
}

/// <summary>Exchanges an expired user token for a new <see cref="LoginResult"/>.</summary>
public sealed class RefreshAuthentication(string refreshToken)
    : BaseServiceRequest("/users/refreshauth", SessionAndUser, new RefreshData(refreshToken))
{
    private sealed class RefreshData(string refreshToken) : BaseData
    {
        public string refresh_token = refreshToken;
    }
}

/// <summary>The requests about the installation itself, which are given more time than the others.</summary>
public abstract class AuthRequest(string path, TokenType tokenType, BaseData body) : BaseServiceRequest(path, tokenType, body)
{
    public override int Timeout => 30000;
    public override int MaximumTimeoutRetries => 1;
}

/// <summary>An installation and the key that signs its tokens.</summary>
public sealed class InstallationKey
{
    public string InstallationID = "";
    public string SecretKey = "";

    public bool IsComplete => InstallationID != "" && SecretKey != "";

    public static InstallationKey? CreateFromJSON(string json) => ServiceAnswers.Parse<InstallationKey>(json);
}

/// <summary>An open session and the seconds for which the server honours it.</summary>
public sealed class SessionKey
{
    public string SessionID = "";
    public int ValidForSec;

    public static SessionKey? CreateFromJSON(string json) => ServiceAnswers.Parse<SessionKey>(json);
}

/// <summary>A user's tokens, with their lifetimes as texts of seconds.</summary>
public sealed class LoginResult
{
    public string token = "";
    public string expires_in = "";
    public string refresh_token = "";
    public string refresh_token_expires_in = "";
}
