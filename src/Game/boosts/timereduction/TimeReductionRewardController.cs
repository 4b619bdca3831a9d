using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.Boosts.TimeReduction;

/// <summary>
/// Cuts a timer short with rewarded videos: each watched video adds the model's seconds to the timer's skipped
/// seconds and counts; after the allowed videos in a row the cooldown starts and the count returns to 0, and the
/// count returns to 0 when the cooldown ends. No video is offered while the cooldown runs or the timer is not running.
/// </summary>
public sealed class TimeReductionRewardController : AbstractTimeReductionRewardController, IBoostableController
{
    private readonly TimeReductionRewardModel _model;
    private readonly IDurationModel _duration;
    private readonly DurationController _durationController;
    private readonly ICountModel _count;
    private readonly ICountController _countController;
    private readonly TimedModel _cooldown;
    private readonly TimedController _cooldownController;

    public TimeReductionRewardController(AdLocation adLocation, TimeReductionRewardModel model, IDurationModel duration, DurationController durationController,
        ICountModel count, ICountController countController, TimedModel cooldown, TimedController cooldownController, IRewardedVideoService video) : base(adLocation, video, model)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _duration = duration ?? throw new ArgumentNullException(nameof(duration));
        _durationController = durationController ?? throw new ArgumentNullException(nameof(durationController));
        _count = count ?? throw new ArgumentNullException(nameof(count));
        _countController = countController ?? throw new ArgumentNullException(nameof(countController));
        _cooldown = cooldown ?? throw new ArgumentNullException(nameof(cooldown));
        _cooldownController = cooldownController ?? throw new ArgumentNullException(nameof(cooldownController));
        cooldown.IsActive.Skip(1).Where(active => !active).Subscribe(_ => countController.ResetCount()).AddTo(Disposer);
    }

    /// <summary>A skip video may be offered: the timer runs and no cooldown does.</summary>
    public bool CanWatchVideo => _duration.IsActive.CurrentValue && !_cooldown.IsActive.CurrentValue;

    protected override bool VideoAvailable => CanWatchVideo;

    public void SetSkillBoostFactor(double factor) => _model.SetSkillBoostFactor(factor);

    public void SetTrophyBoostFactor(double factor) => _model.SetTrophyBoostFactor(factor);

    protected override void RewardTimeReduction()
    {
        _durationController.ReduceTimeBySeconds(_model.TimeReductionSeconds.CurrentValue);
        _countController.AddToCount();
        if (_count.Count.CurrentValue < _model.WatchableAdsAmount) return;
        _cooldownController.SetExpirationTimeFromNowToMaxDuration();
        _countController.ResetCount();
    }
}
