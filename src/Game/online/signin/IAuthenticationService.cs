using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>A sign-in: whether it holds now, and the id it signed in as (empty when none).</summary>
public interface IAuthenticationService
{
    bool IsAuthenticated { get; }

    ReadOnlyReactiveProperty<string> AuthenticationId { get; }
}
