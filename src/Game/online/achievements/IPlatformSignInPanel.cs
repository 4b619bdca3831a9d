namespace _Scripts.Services.Online.AchievementTracking;

/// <summary>
/// The panel that asks the player to sign in to the platform's game services, published on the factory load by the step
/// that builds it; the leaderboard opens it while the player is signed out.
/// </summary>
public interface IPlatformSignInPanel
{
    void OpenSignIn();
}
