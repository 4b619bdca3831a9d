using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Skills;

/// <summary>The map's model of the research tutorial (the research button's arrow), whose start unlocks the district research buildings.</summary>
public sealed class ResearchTutorialMapStepBuild(TutorialFactory tutorials, BaseSavegame savegame) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Research tutorial", MapScenePlace.DistrictViews, 10, Build)];

    public TutorialModel? Tutorial { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        Tutorial = tutorials.CreateTutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame, map.CurrentFactory);
    }
}
