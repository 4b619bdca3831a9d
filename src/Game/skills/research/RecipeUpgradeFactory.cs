using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Makes the research of recipes: a recipe's research model over the research table, its timer over the saved research
/// time, its controller (finishing by time, super cash or videos, its icon following the level), and the status of the
/// district's running research. Everything goes to the disposer it is given.
/// </summary>
public sealed class RecipeUpgradeFactory(RecipeUpgradeImporter importer, ITimeService timeService, TimeProvider clock, ResourceIconsService icons)
{
    public RecipeUpgradeModel CreateRecipeUpgradeModel(Resource input, Resource output, RecipeUpgradeSavegame saved, ILogger logger, CompositeDisposable disposer) =>
        new RecipeUpgradeModel(input, importer, output, saved, new RecipeUpgradeImporterAdapter(importer, output), logger).AddTo(disposer);

    /// <summary>The recipe's research timer over its saved research time.</summary>
    public McBundle<TimedModel, TimedController> CreateResearchTimer(Resource output, RecipeUpgradeSavegame saved, CompositeDisposable disposer) =>
        CreateTimer(saved.RecipeUpgradeTimedSavegame, new RecipeUpgradeImporterAdapter(importer, output), disposer);

    public McBundle<TimedModel, TimedController> CreateTimer(TimedSavegame saved, ITimedData data, CompositeDisposable disposer)
    {
        var model = new TimedModel(saved, data, timeService).AddTo(disposer);
        return new McBundle<TimedModel, TimedController>(model, new TimedController(model, timeService, clock).AddTo(disposer));
    }

    public RecipeUpgradeController CreateRecipeUpgradeController(RecipeUpgradeModel model, McBundle<TimedModel, TimedController> timer,
        TimedController videoCooldown, ICountController watchedAds, ResearchSkipServices? skip, CompositeDisposable disposer) =>
        new RecipeUpgradeController(model, timer, videoCooldown, watchedAds, timeService, icons.UpdateResourceSprite, skip).AddTo(disposer);

    public static CurrentResearchStatusModel CreateCurrentResearchStatusModel(CompositeDisposable disposer) => new CurrentResearchStatusModel().AddTo(disposer);

    /// <summary>The status of the running research among <paramref name="research"/>'s recipes.</summary>
    public static CurrentResearchStatusController CreateCurrentResearchStatusController(CurrentResearchStatusModel model, DistrictResearch research,
        CompositeDisposable disposer) =>
        new CurrentResearchStatusController(model, research.Controllers.ToDictionary(p => p.Key, p => p.Value.ResearchTimer), research.Models).AddTo(disposer);
}
