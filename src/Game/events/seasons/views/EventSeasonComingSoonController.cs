using _Scripts.Core;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Asks the calendar for the current season, whether or not the player is signed in.</summary>
public sealed class EventSeasonComingSoonController(IEventSeasonBackendService backend) : AbstractController
{
    public void FetchEventSeasonData() => backend.RequestEventSeasonData();
}
