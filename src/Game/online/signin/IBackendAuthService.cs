using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The game's sign-in to its backend, which cloud save and the account-id history wait for.</summary>
public interface IBackendAuthService : IAuthenticationService
{
    /// <summary>The state of the last completed login: sent at once on subscription, then after every completed login, also when it repeats.</summary>
    Observable<BackendAuthState> AuthenticationStatus { get; }

    BackendAuthState CurrentStatus { get; }

    /// <summary>Signs in again by the device id and links the platform account (moving the device to the platform's account on a conflict the player confirms).</summary>
    Observable<Unit> AttemptDevicePlatformAuthFlow();
}
