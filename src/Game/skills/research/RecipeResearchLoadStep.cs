/*
 * Sets up a district's research during a factory load, in two parts that share state through the
 * private fields. BuildVideos runs first and fills the fields with the watched count, cooldown,
 * no-ad ownership and allowance. BuildResearch then publishes one DistrictResearch holding them,
 * adds a model and controller per recipe output, and finally attaches the video reward. What the
 * step creates itself is mostly tied to the load context's Disposer.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research of the district in a factory load. Frame 29: the district's research videos (watched count, cooldown,
/// allowance). Frame 30: a research timer, model and controller for every recipe of every factory of the district;
/// the open factory's recipes keep the models its floor reads (built with the floor), the other factories' recipes get
/// models of their own and no views. A research that ended while the game was closed completes here. Each research can
/// be finished with super cash and schedules its notification; the district's videos shorten the running one.
/// Publishes <see cref="global::_Scripts.Entities.Skills.Research.DistrictResearch"/>.
/// </summary>
public sealed class RecipeResearchLoadStep(RecipeUpgradeImporter importer, ITimeService timeService, TimeProvider clock, ResourceIconsService icons,
    McBundle<SuperCashModel, SuperCashController> superCash, IRecipeUpgradeNotificationsFactory notifications, IResearchTimeReductionRewardFactory rewards)
    : IFactoryLoadStep
{
    /// <summary>
    /// This and the next four fields are null until BuildVideos has run; BuildResearch and Add read
    /// most of them with a null-forgiving operator.
    /// </summary>
    private OwnershipModel? _noAdOffer;
    private CountModel? _watchedAds;
    private CountController? _watchedAdsController;
    private McBundle<TimedModel, TimedController>? _cooldown;
    private ResearchVideoAllowanceController? _allowance;
    private readonly RecipeUpgradeFactory _recipes = new(importer, timeService, clock, icons);

    /// <summary>
    /// The frames carry the order: the video state has to exist before the recipes' part, which
    /// hands it to each controller.
    /// </summary>
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.RecipeCategories, 0, BuildVideos),
        new(FactoryLoadFrame.Recipes, 0, BuildResearch),
    ];

    public IEnumerable<Type> Publishes => [typeof(DistrictResearch)];

    /// <summary>
    /// Throws when the save has no entry for the district, which stops the step before any field is
    /// set.
    /// </summary>
    private void BuildVideos(FactoryLoadingContext c)
    {
        var district = c.PayloadSavegame.GetDistrictSavegame(c.District)
            ?? throw new InvalidOperationException($"The save game has no district {c.District}.");
        var saved = district.ResearchTimeReductionSavegame;
        _watchedAds = new CountModel(saved.WatchedAdsCountSavegame).AddTo(c.Disposer);
        _watchedAdsController = new CountController(_watchedAds).AddTo(c.Disposer);
        _cooldown = _recipes.CreateTimer(saved.CooldownTimedSavegame, importer, c.Disposer);
        _noAdOffer = new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(c.Disposer);
        _allowance = new ResearchVideoAllowanceController(importer, _watchedAds, _watchedAdsController, _cooldown, _noAdOffer, timeService).AddTo(c.Disposer);
    }

    /// <summary>
    /// Publishes the research object while its dictionaries are still empty and fills that same
    /// instance below, so a reader that needs the models has to run after this part.
    /// </summary>
    private void BuildResearch(FactoryLoadingContext c)
    {
        var research = c.Publish(new DistrictResearch
        {
            WatchedAds = _watchedAds!,
            WatchedAdsController = _watchedAdsController!,
            VideoCooldown = _cooldown!,
            VideoAllowance = _allowance!,
        });
        var floor = c.Get<ProductionFloorAssembly>();
        // Has to be set before the loop, because Add passes research.Skip to each controller as it
        // is created. Confirmation stays null when the context holds no confirmation bundle.
        research.Skip = new ResearchSkipServices
        {
            SuperCash = superCash.Model, SuperCashController = superCash.Controller, SkipPrice = floor.SuperCashPricing,
            Confirmation = c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.Controller,
            Notifications = notifications.Create(c.PayloadSavegame.AllEventsSavegame, c.Logger),
            Factory = c.Factory, NoAdOffer = _noAdOffer,
        };

        foreach (var factory in c.PayloadSavegame.GetFactorySavegamesForDistrict(c.District))
        {
            // Compares identity, not content: the open factory is recognised only when the
            // district's list yields the very object the context holds.
            var isOpenFactory = ReferenceEquals(factory, c.FactorySavegame);
            foreach (var recipe in factory.AllRecipesSavegame.AllRecipes)
            {
                var output = recipe.Output.Value;
                // Outputs are keys for the whole district, so the first saved recipe with an
                // output wins. If two factories both save the same output, the second is skipped
                // and gets no second timer or controller.
                if (research.Models.ContainsKey(output)) continue;
                // Reusing the floor's model keeps floor and research on one level state. An
                // open-factory recipe without a floor model falls through and is treated like one
                // of another factory.
                if (isOpenFactory && floor.RecipeUpgrades.TryGetValue(output, out var floorModel))
                {
                    Add(c, research, floorModel, recipe.RecipeUpgradeSavegame);
                    continue;
                }

                // Needs both a recipe to take the input from and a research row at the Base level;
                // a saved recipe lacking either is logged and left out, and the load goes on.
                if (!floor.Recipes.HasRecipeForOutput(output) || !importer.HasUpgradeLevel(output, RecipeUpgradeLevel.Base))
                {
                    c.Logger.Warning("The saved recipe {0} has no recipe or research rows; it gets no research.", (int)output);
                    continue;
                }

                var model = _recipes.CreateRecipeUpgradeModel(floor.Recipes.GetRecipeForOutput(output).Input, output, recipe.RecipeUpgradeSavegame,
                    c.Logger, c.Disposer);
                Add(c, research, model, recipe.RecipeUpgradeSavegame);
            }
        }

        // Comes after the loop, so the reward controller receives a research whose models and
        // controllers are already filled in.
        research.Reward = rewards.CreateResearchTimeReductionRewardModel(_noAdOffer);
        research.RewardController = rewards.CreateResearchTimeReductionRewardController(research.Reward, research, c.Logger);
    }

    /// <summary>
    /// Writes both dictionaries under the same key, so every output with a model also has a
    /// controller. Each recipe gets its own timer from its save, while the cooldown and watched
    /// count are shared by all controllers of the district.
    /// </summary>
    private void Add(FactoryLoadingContext c, DistrictResearch research, RecipeUpgradeModel model, RecipeUpgradeSavegame saved)
    {
        var timer = _recipes.CreateResearchTimer(model.OutputResource, saved, c.Disposer);
        research.Models[model.OutputResource] = model;
        research.Controllers[model.OutputResource] = _recipes.CreateRecipeUpgradeController(model, timer, _cooldown!.Controller, _watchedAdsController!,
            research.Skip, c.Disposer);
    }
}
