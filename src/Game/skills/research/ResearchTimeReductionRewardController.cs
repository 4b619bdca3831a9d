using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Diagnostics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Shortens the district's running research by rewarded videos. A watched video counts towards the district's video
/// allowance and takes the reward's seconds off the research timer (a cut past its end completes the research at
/// once, and its notification is cancelled); otherwise the research-finished notification moves to the new end, also
/// while the no-ads offer is owned (a notification scheduled before the offer was bought would keep a stale time). No video is
/// shown while no research runs or while the allowance cools down; a failed or skipped video changes nothing.
/// </summary>
public sealed class ResearchTimeReductionRewardController : AbstractTimeReductionRewardController, IBoostableController
{
    private readonly ResearchTimeReductionRewardModel _model;
    private readonly DistrictResearch _research;
    private readonly ResearchSkipServices? _skip;
    private readonly ILogger _logger;

    public ResearchTimeReductionRewardController(ResearchTimeReductionRewardModel model, DistrictResearch research, IRewardedVideoService video,
        ResearchSkipServices? skip, ILogger logger) : base(AdLocation.SkipResearch, video, model)
    {
        model.ThrowIfNull(nameof(model));
        research.ThrowIfNull(nameof(research));
        logger.ThrowIfNull(nameof(logger));
        _model = model;
        _research = research;
        _skip = skip;
        _logger = logger;
    }

    /// <summary>The recipe researching now in the district (one at a time), if any.</summary>
    public Resource? CurrentResource => _research.Models.Values.FirstOrDefault(m => m.IsUpgrading.CurrentValue)?.OutputResource;

    public bool CanShowVideo => CurrentResource != null && !_research.VideoAllowance.IsCoolingDown;

    protected override bool VideoAvailable => CanShowVideo;

    protected override void OnVideoUnavailable() =>
        _logger.Debug("No research video: {0}.", CurrentResource == null ? "no research runs" : "the video allowance cools down");

    public void SetSkillBoostFactor(double factor) => _model.SetSkillBoostFactor(factor);

    public void SetTrophyBoostFactor(double factor) => _model.SetTrophyBoostFactor(factor);

    protected override void RewardTimeReduction()
    {
        if (CurrentResource is not { } resource) return;
        var timer = _research.Controllers[resource].ResearchTimer;
        _research.WatchedAdsController.AddToCount();
        timer.SetExpirationTime(timer.ExpirationTime.CurrentValue.AddSeconds(-_model.TimeReductionSeconds.CurrentValue));
        if (!timer.IsActive.CurrentValue) _skip?.Notifications?.CancelRecipeUpgradeFinishedNotification(_skip.Factory);
        else if (_skip?.Notifications != null)
            _skip.Notifications!.ScheduleRecipeUpgradeFinishedNotification(_skip.Factory, timer.TimeRemainingInSeconds.CurrentValue);
    }
}
