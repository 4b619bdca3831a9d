using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>The in-window login dialog of the social network, which grants the game read permissions.</summary>
public interface ISocialLoginDialog
{
    /// <summary>Shows the people to log in as; yields the chosen one's id, or null when the player cancelled, then completes.</summary>
    Observable<string?> Ask(IReadOnlyList<SocialIdentityChoice> identities);
}
