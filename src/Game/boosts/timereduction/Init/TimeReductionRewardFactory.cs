using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.Research;

namespace _Scripts.Entities.Boosts.TimeReduction.Init;

/// <summary>
/// Makes the two kinds of rewards that cut a long timer short with videos: the research's (the district's research
/// timers, placement "SkipResearch", its seconds and allowance from the research table) and a barrier's (its unlock
/// countdown, the placement the barriers give, its seconds and allowance from the barrier table, and the super-cash
/// price of the time left). Everything made goes with the scene.
/// </summary>
public sealed class TimeReductionRewardFactory(ISceneDisposalService sceneDisposal, Scenes currentScene, IRewardedVideoService video,
    RecipeUpgradeImporter recipeUpgrades) : AbstractFactory(sceneDisposal, currentScene), IResearchTimeReductionRewardFactory
{
    private readonly IRewardedVideoService _video = video ?? throw new ArgumentNullException(nameof(video));
    private readonly RecipeUpgradeImporter _recipeUpgrades = recipeUpgrades ?? throw new ArgumentNullException(nameof(recipeUpgrades));

    public ResearchTimeReductionRewardModel CreateResearchTimeReductionRewardModel(IOwnershipModel? noAdOfferOwnership) =>
        AddToScene(new ResearchTimeReductionRewardModel(_recipeUpgrades, noAdOfferOwnership));

    public ResearchTimeReductionRewardController CreateResearchTimeReductionRewardController(ResearchTimeReductionRewardModel model, DistrictResearch research,
        ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(research);
        return AddToScene(new ResearchTimeReductionRewardController(model, research, _video, research.Skip, logger));
    }

    /// <summary>A barrier's reward: the seconds a video cuts off <paramref name="duration"/> and its skip price in <paramref name="superCash"/>.</summary>
    public TimeReductionRewardModel CreateTimeReductionRewardModel(ITimeReductionRewardData data, IDurationModel duration, ICurrencyModel superCash,
        ISuperCashSkipCostCalculationController pricing) =>
        AddToScene(new TimeReductionRewardModel(data, duration, superCash, pricing));

    /// <summary>A barrier's video controller at <paramref name="placement"/>, with its watched count and its cooldown.</summary>
    public TimeReductionRewardController CreateTimeReductionRewardController(AdLocation placement, TimeReductionRewardModel model, IDurationModel duration,
        DurationController durationController, ICountModel count, ICountController countController, TimedModel cooldown, TimedController cooldownController) =>
        AddToScene(new TimeReductionRewardController(placement, model, duration, durationController, count, countController, cooldown, cooldownController, _video));
}
