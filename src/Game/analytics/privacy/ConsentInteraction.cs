namespace _Scripts.Services.Analytics.Privacy;

/// <summary>How the player left the consent layer.</summary>
public enum ConsentInteraction
{
    AcceptAll = 0,
    DenyAll = 1,
    Granular = 2,
    NoInteraction = 3,
}
