namespace _Scripts.Services.Online.Backend;

/// <summary>The backend operations the game calls, as paths below the backend's address.</summary>
public static class BackendOperations
{
    public const string LoginWithDeviceId = "v1/login/device";
    public const string LoginWithPlatformAccount = "v1/login/platform";
    public const string Logout = "v1/logout";
    public const string LinkDeviceId = "v1/link/device";
    public const string LinkPlatformAccount = "v1/link/platform";
    public const string GetUserData = "v1/data/get";
    public const string UpdateUserData = "v1/data/update";
    public const string PlatformRegister = "v1/platform/register";
    public const string PlatformSignIn = "v1/platform/signin";
    public const string PlatformSilentSignIn = "v1/platform/silent";
    public const string PlatformAuthCode = "v1/platform/auth-code";
    public const string PlatformSignOut = "v1/platform/signout";

    /// <summary>The path of a cloud function.</summary>
    public static string Function(string name) => "v1/functions/" + Uri.EscapeDataString(name);
}
