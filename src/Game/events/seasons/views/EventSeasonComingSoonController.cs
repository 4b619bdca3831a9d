using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Schedule;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>Asks the calendar for the current season, whether or not the player is signed in.</summary>
public sealed class EventSeasonComingSoonController(IEventSeasonBackendService backend) : AbstractController
{
    public void FetchEventSeasonData() => backend.RequestEventSeasonData();
}
