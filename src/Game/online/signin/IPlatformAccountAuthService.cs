using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The backend login by the platform game-services account.</summary>
public interface IPlatformAccountAuthService
{
    /// <summary>Whether the backend client is signed in now.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The account id of the last successful login; null once a login has failed.</summary>
    ReadOnlyReactiveProperty<string?> AuthenticationId { get; }

    /// <summary>Logs in; yields <see cref="IsAuthenticated"/> once, or fails.</summary>
    Observable<bool> Authenticate(bool createAccount);
}
