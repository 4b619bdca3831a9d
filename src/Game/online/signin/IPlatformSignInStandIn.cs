using R3;

namespace _Scripts.Entities.Online;

/// <summary>Stand-in for the platform's game services sign-in the settings panel switches.</summary>
public interface IPlatformSignInStandIn
{
    ReadOnlyReactiveProperty<string?> AuthenticationId { get; }

    bool IsAuthenticated { get; }

    void SignIn(bool silent);

    void SignOut();
}
