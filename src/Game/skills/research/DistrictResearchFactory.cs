/*
 * Assembles the objects of the district research screen and ties their lifetime to the scene.
 * CreateDistrictResearch comes first, since the recipe tiles and the skill simulation take the
 * RecipeUpgradeModels it builds. The view methods share one order: create the object tree, assign
 * the dependencies, then call Initialize with the scene's disposer. The video cooldown and the
 * recipe timers come from the private Timer method and differ in the savegame and timing data they
 * are given.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Builds the district research screen: the district's research (a timer, model and controller for every recipe of
/// every factory of the district, with the district's research videos), the screen, a factory item per factory, a
/// tile per recipe, and the skill simulation that gives the research the recipe skills' factors. Everything goes into
/// the scene's disposer.
/// </summary>
public sealed class DistrictResearchFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, SceneRoot sceneRoot,
    RecipeUpgradeConfig config, VisualsForAllFactoriesConfig visuals, RecipeUpgradeImporter importer, ITimeService timeService, TimeProvider clock,
    ResourceIconsService icons, SkillEffectFactory skillEffects)
    : AbstractFactory(sceneDisposalService, currentScene)
{
    /// <summary>
    /// The research of every recipe of <paramref name="factories"/> (the district's, in save-game order) and the district's
    /// research videos. A recipe without a recipe or research rows is skipped with a warning.
    /// </summary>
    public DistrictResearch CreateDistrictResearch(DistrictSavegame district, IReadOnlyList<FactorySavegame> factories, Func<Resource, Resource?> inputOf,
        IOwnershipModel noAdOffer, Func<DistrictResearch, ResearchSkipServices> skip, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(district);
        var d = SceneDisposer;
        var saved = district.ResearchTimeReductionSavegame;
        var watched = new CountModel(saved.WatchedAdsCountSavegame).AddTo(d);
        var watchedController = new CountController(watched).AddTo(d);
        // The importer itself supplies the cooldown's timing data, whereas the recipe timers below
        // get an adapter bound to their output.
        var cooldown = Timer(saved.CooldownTimedSavegame, importer);
        var research = new DistrictResearch
        {
            WatchedAds = watched,
            WatchedAdsController = watchedController,
            VideoCooldown = cooldown,
            VideoAllowance = new ResearchVideoAllowanceController(importer, watched, watchedController, cooldown, noAdOffer, timeService).AddTo(d),
        };
        // The callback receives the research object, so it can run only once that object exists;
        // Models and Controllers are still empty at this moment. It must also run before the loop,
        // because each recipe controller is handed research.Skip when it is constructed.
        research.Skip = skip(research);
        foreach (var factory in factories)
        foreach (var recipe in factory.AllRecipesSavegame.AllRecipes)
        {
            var output = recipe.Output.Value;
            // The first saved entry for an output wins: if two factories list the same output, the
            // later entry gets no model or timer of its own.
            if (research.Models.ContainsKey(output)) continue;
            // A recipe needs both a known input and a Base row. Failing either skips that recipe
            // alone and the loop goes on, so callers must expect outputs that are missing from the
            // dictionaries.
            if (inputOf(output) is not { } input || !importer.HasUpgradeLevel(output, RecipeUpgradeLevel.Base))
            {
                logger.Warning("The saved recipe {0} has no recipe or research rows; it gets no research.", (int)output);
                continue;
            }

            var model = new RecipeUpgradeModel(input, importer, output, recipe.RecipeUpgradeSavegame, new RecipeUpgradeImporterAdapter(importer, output), logger).AddTo(d);
            // This timer belongs to one recipe, while the cooldown controller and the watched
            // counter passed to the recipe controller below are shared by the whole district.
            var timer = Timer(recipe.RecipeUpgradeSavegame.RecipeUpgradeTimedSavegame, new RecipeUpgradeImporterAdapter(importer, output));
            research.Models[output] = model;
            research.Controllers[output] = new RecipeUpgradeController(model, timer, cooldown.Controller, watchedController, timeService,
                icons.UpdateResourceSprite, research.Skip).AddTo(d);
        }

        return research;
    }

    public DistrictResearchScreenView CreateDistrictResearchScreenView(District district)
    {
        var view = DistrictResearchScreenView.Create(sceneRoot.SceneObject, config);
        view.District = district;
        view.Initialize(SceneDisposer);
        return view;
    }

    public DistrictResearchFactoryItemView CreateDistrictResearchFactoryItemView(SceneObject layoutParent, Factory factory, Resource importResource,
        CurrentResearchStatusModel status, Action openResearchPanel, IOwnershipModel factoryOwnership, Func<Resource, Factory> factoryOfResource)
    {
        var view = DistrictResearchFactoryItemView.Create(layoutParent, factory, config.FontSize);
        view.ImportResource = importResource;
        view.VisualsForAllFactoriesConfig = visuals;
        view.RecipeUpgradeConfig = config;
        view.CurrentResearchStatusModel = status;
        view.ResourceIconsService = icons;
        view.FactoryOwnershipModel = factoryOwnership;
        view.FactoryOfResource = factoryOfResource;
        view.OpenResearchPanel = openResearchPanel;
        // Initialize comes last: the item's Setup throws without a research status and reads the
        // config without a null check, so a new dependency has to be assigned above this call.
        view.Initialize(SceneDisposer);
        return view;
    }

    public DistrictResearchResourceItemView CreateDistrictResearchResourceItemView(SceneObject layoutParent, RecipeUpgradeModel model, TimedModel researchTimer,
        IOwnershipModel recipeOwnership)
    {
        // The tile's resource is taken from the model, so those two cannot disagree. The caller
        // has to pass the timer and the ownership of that same recipe.
        var view = DistrictResearchResourceItemView.Create(layoutParent, model.OutputResource);
        view.RecipeUpgradeConfig = config;
        view.RecipeUpgradeModel = model;
        view.ResearchTimedModel = researchTimer;
        view.RecipeOwnershipModel = recipeOwnership;
        view.ResourceIconsService = icons;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The recipe skills' factors, computed once over the skill bundles, on all of the district's research.</summary>
    public RecipeSkillSimulationController CreateRecipeUpgradeSkillSimulationController(IReadOnlyDictionary<int, SkillBundle> skills,
        IEnumerable<RecipeUpgradeModel> research) =>
        AddToScene(new RecipeSkillSimulationController(skillEffects.GetSkillModels<RecipeSkillModel>(skills, SkillsUtil.RecipeSkillTypes), research));

    /// <summary>
    /// Builds a timer as a model over the saved state and a controller that acts on it, both using
    /// one time service. The model is made first because the controller takes it, and each is added
    /// to the scene separately.
    /// </summary>
    private McBundle<TimedModel, TimedController> Timer(TimedSavegame saved, ITimedData data)
    {
        var model = AddToScene(new TimedModel(saved, data, timeService));
        return new McBundle<TimedModel, TimedController>(model, AddToScene(new TimedController(model, timeService, clock)));
    }
}
