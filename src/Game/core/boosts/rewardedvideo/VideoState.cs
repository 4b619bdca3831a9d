namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>Whether a rewarded video can be shown now; one value for the whole app.</summary>
public enum VideoState
{
    None = 0,
    Initializing = 1,
    Loading = 2,
    Ready = 3,
    WaitingToStart = 4,
    Started = 5,
    Ended = 6,
    NotAvailable = 7,
    Error = 8,
}
