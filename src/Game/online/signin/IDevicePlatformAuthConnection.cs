using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The connection to the platform's game services.</summary>
public interface IDevicePlatformAuthConnection
{
    Observable<Unit> OnAuthStateChanged { get; }

    /// <summary>The platform player id; null while signed out.</summary>
    ReadOnlyReactiveProperty<string?> AuthenticationId { get; }

    void Login(Action<bool>? callback, bool silent);

    void Logout();

    bool GetHasUserOptedOut();

    Observable<string> GetServerAuthCode();
}
