namespace _Scripts.Core.Online.Backend;

/// <summary>The backend's error codes that the game produces or acts on.</summary>
public static class BackendErrorCodes
{
    public const int Success = 0;
    public const int AccountAlreadyLinked = 1011;
    public const int LinkedAccountAlreadyClaimed = 1012;
    public const int InvalidSocialNetworkToken = 1013;
    public const int NotAuthenticated = 1074;
    public const int ServiceUnavailable = 1123;

    /// <summary>The code's name as the log shows it; the number for codes the game does not name.</summary>
    public static string NameOf(int code) => code switch
    {
        Success => "Success",
        AccountAlreadyLinked => "AccountAlreadyLinked",
        LinkedAccountAlreadyClaimed => "LinkedAccountAlreadyClaimed",
        InvalidSocialNetworkToken => "InvalidSocialNetworkToken",
        NotAuthenticated => "NotAuthenticated",
        ServiceUnavailable => "ServiceUnavailable",
        _ => code.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
