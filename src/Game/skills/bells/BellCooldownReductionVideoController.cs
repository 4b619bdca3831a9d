using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// Cuts a bell's cooldown by rewarded video: one video takes off half of the difference between the cooldown's and the
/// active time's lengths, once per cooldown (the saved count); ringing the bell again gives the allowance back. A
/// failed or skipped video cuts nothing and keeps the allowance; a cut past the cooldown's end ends it at once.
/// </summary>
public sealed class BellCooldownReductionVideoController : AbstractController, IVideoController
{
    private readonly BellCooldownReductionModel _model;
    private readonly TimedModel _cooldown;
    private readonly TimedController _cooldownController;
    private readonly ICountController _countController;
    private readonly IRewardedVideoService _video;

    public BellCooldownReductionVideoController(BellCooldownReductionModel model, TimedModel activation, TimedModel cooldown,
        TimedController cooldownController, ICountModel count, ICountController countController, IRewardedVideoService video)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(activation);
        _cooldown = cooldown ?? throw new ArgumentNullException(nameof(cooldown));
        _cooldownController = cooldownController ?? throw new ArgumentNullException(nameof(cooldownController));
        ArgumentNullException.ThrowIfNull(count);
        _countController = countController ?? throw new ArgumentNullException(nameof(countController));
        _video = video ?? throw new ArgumentNullException(nameof(video));

        cooldown.MaxDuration.CombineLatest(activation.MaxDuration, (c, a) => (c - a) * 0.5)
            .Subscribe(model.SetTimeReductionSeconds).AddTo(Disposer);
        count.Count.Subscribe(n => model.SetCanWatchAd(n < BellCooldownReductionModel.WatchableAdsAmount)).AddTo(Disposer);
        activation.IsActive.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => countController.ResetCount()).AddTo(Disposer);
    }

    /// <summary>Shows a video and, when it is watched to the end, cuts the cooldown and uses up this cooldown's allowance.</summary>
    public void ShowVideo()
    {
        if (!_model.CanWatchAd.CurrentValue || !_cooldown.IsActive.CurrentValue) return;
        _video.Show(AdLocation.SkipSkillBellTime, OnResult);
    }

    private void OnResult(RewardResult result)
    {
        if (result != RewardResult.Rewarded) return;
        _cooldownController.SetExpirationTime(_cooldown.ExpirationTime.CurrentValue.AddSeconds(-_model.TimeReductionSeconds.CurrentValue));
        _countController.AddToCount();
    }
}
