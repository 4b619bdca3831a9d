namespace _Scripts.Services.Analytics.Privacy;

/// <summary>Why the consent flow cannot be entered.</summary>
public enum CMPError
{
    None = 0,
    NoInternet = 1,
    CMPNotAvailabelInEditor = 2,
    CMPNotAvailable = 3,
    CMPInvalidConfig = 4,
}
