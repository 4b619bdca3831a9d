using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>The game's gateway to the social network: its login with read permissions, the access token and the player's profile.</summary>
public interface ISocialNetworkService
{
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    ReadOnlyReactiveProperty<bool> IsLoggedIn { get; }

    /// <summary>The stored access token; empty when none.</summary>
    string AccessToken { get; }

    /// <summary>Logs in (default read permissions when none are given), then links the backend account; throws at once before the service has started.</summary>
    Observable<Unit> Login(IReadOnlyList<string>? permissions = null);

    /// <summary>Forgets the credentials and logs out; returns the unlink, which runs only when subscribed.</summary>
    Observable<Unit> Logout();

    /// <summary>Reads the player's profile into <see cref="UserProfile"/>.</summary>
    Observable<Unit> UpdateProfile();

    ReadOnlyReactiveProperty<SocialUserProfile> UserProfile { get; }
}
