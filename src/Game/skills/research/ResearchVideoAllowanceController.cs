using _Scripts.Core.Diagnostics;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The district's allowance of research videos in a row: once the watched count reaches the allowance the cooldown
/// starts and the count starts again from 0; a count change while the cooldown runs is reset, and so is the count
/// when the cooldown ends. The allowance is the lesser one while the no-ads offer is owned.
/// </summary>
public sealed class ResearchVideoAllowanceController : AbstractController
{
    private readonly IRecipeUpgradeData _data;
    private readonly ICountController _count;
    private readonly TimedModel _cooldown;
    private readonly TimedController _cooldownController;
    private readonly IOwnershipModel? _noAds;
    private readonly ITimeService _timeService;

    public ResearchVideoAllowanceController(IRecipeUpgradeData data, ICountModel countModel, ICountController count,
        McBundle<TimedModel, TimedController> cooldown, IOwnershipModel? noAds, ITimeService timeService)
    {
        data.ThrowIfNull(nameof(data));
        countModel.ThrowIfNull(nameof(countModel));
        count.ThrowIfNull(nameof(count));
        cooldown.ThrowIfNull(nameof(cooldown));
        timeService.ThrowIfNull(nameof(timeService));
        _timeService = timeService;
        _data = data;
        _count = count;
        _cooldown = cooldown.Model;
        _cooldownController = cooldown.Controller;
        _noAds = noAds;
        countModel.Count.Skip(1).Subscribe(OnCountChanged).AddTo(Disposer);
        _cooldown.IsActive.Skip(1).Where(active => !active).Subscribe(_ => _count.ResetCount()).AddTo(Disposer);
    }

    public int WatchableAdsAmount => (int)(_noAds?.IsPurchased.CurrentValue == true ? _data.GetLesserAmountOfAdAtOnce() : _data.GetAmountOfAdAtOnce());

    public bool IsCoolingDown => _cooldown.IsActive.CurrentValue;

    private void OnCountChanged(int count)
    {
        if (count == 0) return;
        if (_cooldown.IsActive.CurrentValue)
        {
            _count.ResetCount();
            return;
        }

        if (count < WatchableAdsAmount) return;
        _cooldownController.SetExpirationTime(_timeService.ClientUtcNow.AddSeconds(_data.GetCooldownTime()));
        _count.ResetCount();
    }
}
