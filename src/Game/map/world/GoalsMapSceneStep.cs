using _Scripts.Entities.Skills.Goals;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.World;

/// <summary>The goals' pop-ins over the goals the map shows without claiming them, for the current factory (none where the goals are not bound).</summary>
public sealed class GoalsMapSceneStep(BaseSavegame savegame, SceneShowOnlyGoalPopIns? goalPopIns = null) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts =>
        [new("Goals", MapScenePlace.Goals, 0, c => goalPopIns?.BuildShowOnly(savegame.PayloadSavegame, c.CurrentFactory, c.Disposer))];
}
