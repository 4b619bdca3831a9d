using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>
/// Times the no-ad banner: the configured interval after the player last looked at the offer (client UTC) the timer
/// passes, and the banner slides out at the first moment no panel is open; it stays out until the player has looked
/// at the offer again (<see cref="CollapseBanner"/>), which starts the next interval. A tap opens the offer.
/// </summary>
public sealed class NoAdOfferBannerController : AbstractController
{
    private readonly TimestampModel _lastOpened;
    private readonly IOfferSelectionController _offerSelection;
    private readonly ITimeService _time;
    private readonly NoAdOfferBannerModel _model;
    private readonly SerialDisposable _timer = new();

    public NoAdOfferBannerController(TimestampModel lastOpened, IOfferSelectionController offerSelection, ITimeService time, BundleId bundle, NoAdOfferConfig config,
        NoAdOfferBannerModel model, PanelSystemModel panelSystem, TimeProvider clock)
    {
        _lastOpened = lastOpened ?? throw new ArgumentNullException(nameof(lastOpened));
        _offerSelection = offerSelection ?? throw new ArgumentNullException(nameof(offerSelection));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(config);
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(panelSystem);
        ArgumentNullException.ThrowIfNull(clock);
        Bundle = bundle;
        _timer.AddTo(Disposer);
        model.HasTimerPassed.Where(passed => !passed).Subscribe(_ =>
        {
            var due = config.BannerPopupInterval - (time.ClientUtcNow - lastOpened.Timestamp.CurrentValue);
            _timer.Disposable = Observable.Timer(due > TimeSpan.Zero ? due : TimeSpan.Zero, clock).Subscribe(_ => model.SetHasTimerPassed(true));
        }).AddTo(Disposer);
        model.HasTimerPassed.AsUnitObservable().Merge(panelSystem.IsAnyPanelOpen.AsUnitObservable()).Where(_ => !model.ShouldExpandBanner.CurrentValue)
            .Subscribe(_ => model.SetShouldExpandBanner(model.HasTimerPassed.CurrentValue && !panelSystem.IsAnyPanelOpen.CurrentValue)).AddTo(Disposer);
    }

    public BundleId Bundle { get; }

    public void OpenOffer() => _offerSelection.OpenOffer(Bundle);

    /// <summary>The player has looked at the offer: the banner slides in and the next interval starts now.</summary>
    public void CollapseBanner()
    {
        _lastOpened.SetTimestamp(_time.ClientUtcNow);
        _model.SetHasTimerPassed(false);
        _model.SetShouldExpandBanner(false);
    }
}
