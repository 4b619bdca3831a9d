namespace _Scripts.Services.Online.AchievementTracking;

/// <summary>One progress report to the platform: which achievement, how far, and when (UTC).</summary>
public sealed record AchievementReport(string AchievementId, double Percent, DateTime ReportedAtUtc);
