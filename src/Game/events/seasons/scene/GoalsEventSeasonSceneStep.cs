using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Goals.Views;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>The season scene's goal pop-ins, after the pass ownership: the goals the scene shows without claiming them, for the current factory.</summary>
public sealed class GoalsEventSeasonSceneStep(GoalPopInsBuilder goals) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
        [new("Goals", EventSeasonScenePlace.SeasonPassOwnership, 10, season => goals.BuildShowOnly(season.Payload, season.Factory, season.Disposer))];
}
