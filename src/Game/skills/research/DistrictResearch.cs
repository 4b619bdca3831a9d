using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research of every recipe of the open factory's district, by output, with the district's research videos:
/// the watched count, its cooldown and the allowance that starts it, and the videos' reward.
/// </summary>
public sealed class DistrictResearch
{
    public required CountModel WatchedAds { get; init; }
    public required CountController WatchedAdsController { get; init; }
    public required McBundle<TimedModel, TimedController> VideoCooldown { get; init; }
    public required ResearchVideoAllowanceController VideoAllowance { get; init; }
    public Dictionary<Resource, RecipeUpgradeModel> Models { get; } = new();
    public Dictionary<Resource, RecipeUpgradeController> Controllers { get; } = new();

    /// <summary>What finishing a research with super cash and its notification need (the factory load's).</summary>
    public ResearchSkipServices? Skip { get; set; }

    /// <summary>The videos that shorten the running research, and how much one takes off.</summary>
    public ResearchTimeReductionRewardModel? Reward { get; set; }
    public ResearchTimeReductionRewardController? RewardController { get; set; }
}
