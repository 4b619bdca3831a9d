namespace _Scripts.Services.Online.AchievementTracking;

/// <summary>The platform's game services as the achievements use them: whether the player is signed in, and reporting progress.</summary>
public interface IPlatformAchievementsService
{
    bool IsSignedIn { get; }

    /// <summary>Reports <paramref name="percent"/> progress of the achievement <paramref name="achievementId"/>; <paramref name="onDone"/> learns whether the platform took it.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> onDone);

    /// <summary>What was reported so far, oldest first, as the platform's achievements screen lists it.</summary>
    IReadOnlyList<AchievementReport> Reports { get; }
}
