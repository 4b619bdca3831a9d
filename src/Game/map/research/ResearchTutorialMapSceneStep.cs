using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.Research;

/// <summary>The map's model of the research tutorial (the research button's arrow), whose start unlocks the district research buildings.</summary>
public sealed class ResearchTutorialMapSceneStep(TutorialFactory tutorials, BaseSavegame savegame) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Research tutorial", MapScenePlace.DistrictViews, 10, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapResearchTutorial)];

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        map.Publish(new MapResearchTutorial(
            tutorials.CreateTutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame, map.CurrentFactory)));
    }
}

/// <summary>The map's research tutorial, as its step publishes it for the district research buildings.</summary>
public sealed record MapResearchTutorial(TutorialModel Tutorial);
