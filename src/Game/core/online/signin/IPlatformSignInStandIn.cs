using R3;

namespace _Scripts.Core.Online.SignIn;

/// <summary>
/// Whether the player is signed in to the platform's game services, and the switch of the settings panel. Kept as the
/// base of <see cref="global::_Scripts.Services.Online.SignIn.IDevicePlatformAuthService"/>, which is what new code reads.
/// </summary>
public interface IPlatformSignInStandIn
{
    /// <summary>The platform player id; null while signed out.</summary>
    ReadOnlyReactiveProperty<string?> AuthenticationId { get; }

    bool IsAuthenticated { get; }

    void SignIn(bool silent);

    void SignOut();
}
