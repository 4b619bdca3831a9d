using _Scripts.Core.Online.SignIn;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The game's single view of the sign-in to the platform's game services.</summary>
public interface IDevicePlatformAuthService : IPlatformSignInStandIn
{
    /// <summary>One notice after every sign-in attempt that signed the player in or failed past the dialog.</summary>
    Observable<Unit> OnAuthStateChanged { get; }

    /// <summary>Starts a sign-in; <paramref name="callback"/>, when given, receives whether it succeeded.</summary>
    void Authenticate(Action<bool>? callback, bool silent);

    void Logout();

    bool GetHasUserOptedOut();

    /// <summary>A fresh single-use code by which the backend checks the platform player (for its login and link).</summary>
    Observable<string> GetServerAuthCode();
}
