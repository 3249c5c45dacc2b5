using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ravelkit.GameServices;

// Registration, session and login. Their requests bypass the queue, and neither they nor their answers are ever logged.
public sealed partial class NetworkManager
{
    public const string AUTH = "BC_V1 ";

    // A token is given up this many seconds before the server would refuse it.
    private const int SessionMargin = 1800;
    private const int LoginMargin = 60;

    /// <summary>The Base64 of the lower-case hexadecimal text of an HMAC-SHA1.</summary>
    public static string ComputeHmac(string input, string key)
    {
        var signature = HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(input));
        return Convert.ToBase64String(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(signature)));
    }

    /// <summary>Reports the token once, beside the queue. If that fails, it travels with the next registration or session start.</summary>
    public void OnPushTokenChanged(string? pushToken)
    {
        if (string.IsNullOrEmpty(pushToken))
            return;

        serviceData.SetPushToken(pushToken);
        _ = SendPushTokenAsync();
    }

    private static long ExpiryIn(long seconds) => Time.UtcNow.AddSeconds(seconds).Ticks;

    /// <summary>The status of the first step that failed, else 200. After a 401 the rejected tokens are gone: a retry may work.</summary>
    private async Task<int> EnsureCredentialsAsync(TokenType needs)
    {
        if (needs == TokenType.NONE)
            return Ok;

        var isRegistered = Has(TokenType.DEVICE) && serviceData.Key is not null && serviceData.RegisteredAppVersion == Application.Version;
        if (!isRegistered && await RegisterDeviceAsync() != Ok)
            return NoAnswer;

        if (serviceData.HasExpired(TokenType.SESSION) || (needs >= TokenType.SESSION && !Has(TokenType.SESSION)))
        {
            var status = await StartSessionAsync();
            if (status != Ok)
                return ClearIfRejected(status, TokenType.DEVICE, TokenType.SESSION, TokenType.REFRESH, TokenType.USER);
        }

        if (needs < TokenType.USER)
            return Ok;

        if (!Has(TokenType.USER))
            return ClearIfRejected(await StartUserLogin(), TokenType.SESSION, TokenType.REFRESH);

        if (!serviceData.HasExpired(TokenType.USER))
            return Ok;

        return ClearIfRejected(await RefreshAuth(), TokenType.USER, TokenType.SESSION, TokenType.REFRESH);
    }

    private bool Has(TokenType kind) => serviceData.GetToken(kind) != "";

    private int ClearIfRejected(int status, params TokenType[] kinds)
    {
        if (status != Unauthorized)
            return status;

        foreach (var kind in kinds)
            serviceData.SetToken(kind, "", TokenData.Never);
        serviceData.Save();
        return status;
    }

    private async Task<int> RegisterDeviceAsync()
    {
        var request = new RegisterDevice(identity.DeviceID, identity.AppID, identity.AppVersion, serviceData.PushToken);
        if (await BeginDispatchAsync(request) != Ok)
            return request.ResponseCode;

        if (InstallationKey.CreateFromJSON(request.ResponseBody) is not { IsComplete: true } key)
            return NoAnswer;

        serviceData.SetToken(TokenType.DEVICE, AUTH + ComputeHmac($"iid={key.InstallationID}", key.SecretKey), TokenData.Never);
        serviceData.SetKey(key);
        serviceData.SetAppVersion(Application.Version);
        serviceData.Save();
        return Ok;
    }

    private async Task<int> StartSessionAsync()
    {
        var request = new StartSession(identity.Locale, serviceData.PushToken);
        if (await BeginDispatchAsync(request) != Ok)
            return request.ResponseCode;

        if (SessionKey.CreateFromJSON(request.ResponseBody) is not { SessionID: not "" } session || serviceData.Key is not { } key)
            return NoAnswer;

        var token = AUTH + ComputeHmac($"iid={key.InstallationID};sid={session.SessionID}", key.SecretKey);
        serviceData.SetToken(TokenType.SESSION, token, ExpiryIn(Math.Max((long)session.ValidForSec - SessionMargin, 1)));
        serviceData.Save();
        return Ok;
    }

    private Task<int> StartUserLogin() => LogInAsync(new LoginUser());

    private Task<int> RefreshAuth() => LogInAsync(new RefreshAuthentication(serviceData.GetToken(TokenType.REFRESH)));

    private Task<int> SendPushTokenAsync() => BeginDispatchAsync(new SetPushToken(serviceData.PushToken));

    /// <summary>Sends a login or a refresh. An answer without readable lifetimes stores nothing, yet counts as a success.</summary>
    private async Task<int> LogInAsync(IServiceRequest request)
    {
        if (await BeginDispatchAsync(request) == Ok
            && ServiceAnswers.Parse<LoginResult>(request.ResponseBody) is { } login
            && int.TryParse(login.expires_in, CultureInfo.InvariantCulture, out var lifetime)
            && int.TryParse(login.refresh_token_expires_in, CultureInfo.InvariantCulture, out var refreshLifetime))
        {
            serviceData.SetToken(TokenType.USER, login.token, ExpiryIn(Math.Max((long)lifetime - LoginMargin, 0)));
            serviceData.SetToken(TokenType.REFRESH, login.refresh_token, ExpiryIn(Math.Max((long)refreshLifetime - LoginMargin, 0)));
            serviceData.Save();
        }

        return request.ResponseCode;
    }
}
