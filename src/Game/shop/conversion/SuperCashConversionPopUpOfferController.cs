/*
 * Watches four signals from construction on and turns them into opening or closing panels. When
 * the market level-up panel closes, ShouldShowPanel tests the saved and live state, and OpenPanel
 * then writes the offer window and shows the pop-up. When the pop-up itself closes, the time goes
 * into the dismissal timestamp, which ShouldShowPanel reads at the next level-up, so the waiting
 * period feeds on the controller's own output. The other two subscriptions only close panels. The
 * subscriptions live in Disposer and end with the controller.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Core.Timing;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using R3;

namespace _Scripts.Entities.Shop.Conversion;

/// <summary>
/// The super-cash conversion offer: one frame after the market level-up panel closes it opens for players who never
/// bought anything, once the super-cash features are unlocked, while online, at least
/// <see cref="MinimumHoursToShowPanelSinceLastDismissed"/> hours after its last dismissal and
/// <see cref="MinimumDaysToShowPanelSinceSavegameCreated"/> days after the save game began; opening starts a 24-hour
/// offer window. Losing the connection closes it at once, and a package that cannot be sold closes its purchase panel.
/// </summary>
public sealed class SuperCashConversionPopUpOfferController : AbstractController
{
    public const int MinimumHoursToShowPanelSinceLastDismissed = 96;
    public const int MinimumDaysToShowPanelSinceSavegameCreated = 7;
    public const int OfferDurationHours = 24;

    /// <summary>
    /// Copied once in the constructor, so a later change of the savegame value is not seen here.
    /// </summary>
    private readonly DateTime _savegameCreatedLocal;
    private readonly TimeZoneInfo _localZone;
    private readonly TimeLimitedOfferSavegame _offer;
    private readonly ITimeService _time;
    private readonly IConnectivityService _connectivity;
    private readonly IVisibleController _popUp;
    private readonly Func<bool> _superCashFeaturesUnlocked;
    private readonly TimestampModel _lastDismissed;
    private readonly LocalIapStatisticsModel _purchases;

    /// <summary>
    /// Every argument except the zone is required. The null checks stand before the first
    /// subscription, so a failed construction leaves no handler behind on the models passed in.
    /// </summary>
    public SuperCashConversionPopUpOfferController(TimeStampSavegame savegameCreated, TimeLimitedOfferSavegame offer, ITimeService time, IConnectivityService connectivity,
        IVisibleModel popUpModel, IVisibleController popUp, Func<bool> superCashFeaturesUnlocked, TimestampModel lastDismissed, LocalIapStatisticsModel purchases,
        IVisibleModel marketLevelUpPanel, ReadOnlyReactiveProperty<bool> packageAvailable, IVisibleController purchasePanel, FrameProvider frames,
        TimeZoneInfo? localZone = null)
    {
        ArgumentNullException.ThrowIfNull(savegameCreated);
        _savegameCreatedLocal = savegameCreated.DateTime.CurrentValue;
        // Without an explicit zone the device's own is used, matching the client local times the
        // save's age is computed from.
        _localZone = localZone ?? TimeZoneInfo.Local;
        _offer = offer ?? throw new ArgumentNullException(nameof(offer));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _popUp = popUp ?? throw new ArgumentNullException(nameof(popUp));
        _superCashFeaturesUnlocked = superCashFeaturesUnlocked ?? throw new ArgumentNullException(nameof(superCashFeaturesUnlocked));
        _lastDismissed = lastDismissed ?? throw new ArgumentNullException(nameof(lastDismissed));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        ArgumentNullException.ThrowIfNull(popUpModel);
        ArgumentNullException.ThrowIfNull(marketLevelUpPanel);
        ArgumentNullException.ThrowIfNull(packageAvailable);
        ArgumentNullException.ThrowIfNull(purchasePanel);
        ArgumentNullException.ThrowIfNull(frames);

        // Pairwise needs two values after the skipped one, so only a true followed by a false
        // passes. With false, true, false the first is dropped and the pair (true, false) counts
        // as a close; a panel already visible at construction does not trigger on its first close.
        marketLevelUpPanel.Visible.Skip(1).Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ =>
        {
            // The conditions are judged at the moment the panel closes. The wait for the next
            // frame is held in Disposer as well, so disposing the controller in between cancels
            // the opening.
            if (ShouldShowPanel()) Observable.NextFrame(frames).Subscribe(_ => OpenPanel()).AddTo(Disposer);
        }).AddTo(Disposer);
        connectivity.IsConnected.Where(connected => !connected).Subscribe(_ => popUp.Close(CloseSource.UiInteraction)).AddTo(Disposer);
        // Records a visible-to-hidden change whatever caused it, so a close forced by a lost
        // connection starts the waiting period too. The time is UTC because ShouldShowPanel
        // subtracts it from ClientUtcNow.
        popUpModel.Visible.Skip(1).Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => lastDismissed.SetTimestamp(time.ClientUtcNow)).AddTo(Disposer);
        // A reactive property hands its current value to a new subscriber, so a package that is
        // unavailable at construction closes the purchase panel right away.
        packageAvailable.Where(available => !available).Subscribe(_ => purchasePanel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    /// <summary>
    /// All conditions must hold, and both time limits are inclusive: a pop-up dismissed on Monday
    /// at 10:00 UTC may show again from Friday 10:00 UTC, exactly 96 hours later. The dismissal gap
    /// is measured in UTC, while the save's age comes from two local times and their zone.
    /// </summary>
    public bool ShouldShowPanel() =>
        !_offer.HasPurchasedOfferOwnershipSavegame.IsPurchased.Value
        && _superCashFeaturesUnlocked()
        && _connectivity.IsConnected.CurrentValue
        && _time.ClientUtcNow - _lastDismissed.Timestamp.CurrentValue >= TimeSpan.FromHours(MinimumHoursToShowPanelSinceLastDismissed)
        && OfferClock.ElapsedBetweenLocal(_savegameCreatedLocal, _time.ClientLocalNow, _localZone) >= TimeSpan.FromDays(MinimumDaysToShowPanelSinceSavegameCreated)
        && !_purchases.HasPurchasedAnyIap.CurrentValue;

    /// <summary>Starts the offer's 24-hour window at the local now and opens the pop-up.</summary>
    public void OpenPanel()
    {
        // The clock is read once so that start and end lie exactly OfferDurationHours apart: 15:00
        // today gives 15:00 tomorrow. Both are stored before Open, so code reacting to the opening
        // finds the new window.
        var now = _time.ClientLocalNow;
        _offer.OfferStartTimedSavegame.ExpirationTime.Value = now;
        _offer.OfferExpirationTimedSavegame.ExpirationTime.Value = now.AddHours(OfferDurationHours);
        _popUp.Open();
    }
}
