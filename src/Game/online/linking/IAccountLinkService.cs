using R3;

namespace _Scripts.Services.Online.Linking;

/// <summary>Links other identities to the backend account signed in.</summary>
public interface IAccountLinkService
{
    /// <summary>Makes this device's id a credential of the account signed in (moving it from another account).</summary>
    Observable<Unit> LinkDeviceId();

    /// <summary>Links the platform account, proven by a fresh auth code; a refusal fails with the backend's code (1011, 1012).</summary>
    Observable<Unit> LinkPlatformAccount();
}
