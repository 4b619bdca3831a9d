namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The privacy law that applies to the player.</summary>
public enum DataPrivacyRegulation
{
    None = 0,
    GDPR = 1,
    CCPA = 2,
    COPPA = 3,
    TCF = 4,
}
