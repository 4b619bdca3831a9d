using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>A bell's cooldown cut: the seconds one video takes off and whether a video may still be watched this cooldown.</summary>
public sealed class BellCooldownReductionModel : AbstractModel
{
    /// <summary>Videos allowed per cooldown.</summary>
    public const int WatchableAdsAmount = 1;

    private readonly ReactiveProperty<double> _timeReductionSeconds = new(0);
    private readonly ReactiveProperty<bool> _canWatchAd = new(false);

    public BellCooldownReductionModel()
    {
        _timeReductionSeconds.AddTo(Disposer);
        _canWatchAd.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TimeReductionSeconds => _timeReductionSeconds;
    public ReadOnlyReactiveProperty<bool> CanWatchAd => _canWatchAd;

    public void SetTimeReductionSeconds(double value) => _timeReductionSeconds.Value = value;
    public void SetCanWatchAd(bool value) => _canWatchAd.Value = value;
}
