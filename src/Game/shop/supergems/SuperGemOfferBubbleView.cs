/*
 * Keeps a HUD bubble in step with a set of offers. Setup merges the availability of the models,
 * and each value that arrives refreshes the bubble's visibility and chooses again which scheduler
 * to count down. The chosen scheduler's time left then drives the timer text until the next
 * choice. The model lists must be filled before Setup, which reads the availability list only
 * once.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.SuperGems;

/// <summary>
/// The head-up bubble of the super-gem offers: shown while an offer can be bought (and the player has not dismissed
/// it), counting down the valid offer with the longest time left; a tap opens the offer of today's weekday.
/// </summary>
public sealed class SuperGemOfferBubbleView : AbstractHudBubbleView
{
    /// <summary>
    /// Holds the one live timer subscription: assigning a new one disposes the previous, so two
    /// schedulers never write to the label at once.
    /// </summary>
    private readonly SerialDisposable _countdown = new();

    public const string BubbleIdentifier = nameof(SuperGemOfferBubbleView);

    public IReadOnlyList<IapPackageAvailabilityModel> AvailabilityModels { get; set; } = [];
    public IReadOnlyList<SuperGemOfferSchedulerModel> SuperGemOfferSchedulerModels { get; set; } = [];
    public IOfferSelectionController? OfferSelectionController { get; set; }
    public ITimeService? TimeService { get; set; }
    public Text? TimerText { get; set; }
    /// <summary>
    /// The scheduler the timer follows, or null when no offer was valid at the last choice.
    /// </summary>
    public SuperGemOfferSchedulerModel? CountedDown { get; private set; }

    /// <summary>
    /// False for an empty list, so a bubble without offers counts as unavailable.
    /// </summary>
    public bool AnyOfferAvailable => AvailabilityModels.Any(a => a.IsAvailable.CurrentValue);

    public override bool IsBubbleAvailable() => AnyOfferAvailable;

    public override string GetBubbleIdentifier() => BubbleIdentifier;

    protected override void Setup()
    {
        base.Setup();
        _countdown.AddTo(Disposer!);
        Observable.Merge(AvailabilityModels.Select(a => a.IsAvailable.AsObservable()))
            .Subscribe(_ =>
            {
                UpdateBubbleVisibility();
                RestartCountdown();
            }).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Subscribe(_ => Tap()).AddTo(Disposer!);
    }

    public void Tap()
    {
        // The weekday comes from the client's local time, not from CountedDown. The service is
        // demanded here, at the tap, so Setup runs without one.
        var now = (TimeService ?? throw new InvalidOperationException("The bubble has no time service.")).ClientLocalNow;
        OfferSelectionController?.OpenOffer(SuperGemOfferChooser.GetBundleOfDay(now.DayOfWeek));
    }

    private void RestartCountdown()
    {
        // Cleared before the search, so the old countdown stops even when no valid offer is found.
        _countdown.Disposable = null;
        // Keeps the longest time left among the valid schedulers. The comparison is strict, so the
        // first wins a tie: with 2 h, 5 h and 5 h left, the second is chosen. The null seed makes
        // an empty selection give null.
        var longest = SuperGemOfferSchedulerModels.Where(s => s.IsCurrentOfferValid.CurrentValue)
            .Aggregate((SuperGemOfferSchedulerModel?)null, (best, s) => best == null || s.CurrentOfferTimeLeft.CurrentValue > best.CurrentOfferTimeLeft.CurrentValue ? s : best);
        CountedDown = longest;
        if (longest == null) return;
        _countdown.Disposable = longest.CurrentOfferTimeLeft.Subscribe(left =>
        {
            if (TimerText != null) TimerText.Value = LocalizationService.Time(left.TotalSeconds, 2);
        });
    }
}
