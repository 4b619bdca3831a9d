namespace _Scripts.Services.Online.Persons;

/// <summary>The frame a person's avatar is drawn in.</summary>
public enum ProfileFrameType
{
    Default = 0,
    EventLeaderboard = 1,
    VIP = 2,
}
