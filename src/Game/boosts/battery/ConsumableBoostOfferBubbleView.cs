using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Battery;

/// <summary>
/// The HUD bubble of the consumable boost limited offers: shown while any of them can be bought (and the bubble was
/// not tapped away), counting down the valid offer with the most time left; a tap opens the shop.
/// </summary>
public sealed class ConsumableBoostOfferBubbleView : AbstractHudBubbleView
{
    private readonly SerialDisposable _timer = new();
    private ConsumableBoostOfferSchedulerModel? _shown;

    public IReadOnlyList<IapPackageAvailabilityModel> BoostOfferAvailabilityModels { get; set; } = [];
    public IReadOnlyList<ConsumableBoostOfferSchedulerModel> ConsumableBoostOfferSchedulerModels { get; set; } = [];
    public Text? TimerText { get; set; }
    public Action? OpenShop { get; set; }

    /// <summary>The schedule the bubble counts down, if any.</summary>
    public ConsumableBoostOfferSchedulerModel? Shown => _shown;

    protected override void Setup()
    {
        base.Setup();
        _timer.AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Subscribe(_ => OpenShop?.Invoke()).AddTo(Disposer!);
        foreach (var availability in BoostOfferAvailabilityModels)
            availability.IsAvailable.Subscribe(_ =>
            {
                UpdateBubbleVisibility();
                SetupTimer();
            }).AddTo(Disposer!);
        UpdateBubbleVisibility();
    }

    public override bool IsBubbleAvailable() => BoostOfferAvailabilityModels.Any(a => a.IsAvailable.CurrentValue);

    /// <summary>Counts down the valid schedule with the most time left (the first of equal ones), or none.</summary>
    public void SetupTimer()
    {
        _timer.Disposable = null;
        _shown = GetLongestScheduler();
        if (_shown != null) _timer.Disposable = _shown.CurrentOfferTimeLeft.Subscribe(_ => Localize());
    }

    public ConsumableBoostOfferSchedulerModel? GetLongestScheduler() =>
        ConsumableBoostOfferSchedulerModels.Where(s => s.IsCurrentOfferValid.CurrentValue).Select((s, i) => (s, i))
            .OrderByDescending(x => x.s.CurrentOfferTimeLeft.CurrentValue).ThenBy(x => x.i).Select(x => x.s).FirstOrDefault();

    protected override void Localize()
    {
        if (_shown != null && TimerText != null) TimerText.Value = LocalizationService.Time(_shown.CurrentOfferTimeLeft.CurrentValue.TotalSeconds, 2);
    }
}
