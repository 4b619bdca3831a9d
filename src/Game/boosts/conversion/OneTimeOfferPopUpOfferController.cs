using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Offers;
using R3;

namespace _Scripts.Entities.Boosts.Conversion;

/// <summary>
/// A one-time purchase offer's pop-up (the chest and the boost offer). Each availability value that differs from the
/// pop-up's visibility when it arrives is acted on one second later with the value it had then: true queues the
/// pop-up (only while it was never shown), false closes it. Its first opening starts the offer window (local time)
/// and marks the offer shown, so it is never queued again.
/// </summary>
public sealed class OneTimeOfferPopUpOfferController : AbstractController
{
    public static readonly TimeSpan ActDelay = TimeSpan.FromSeconds(1);

    private readonly IVisibleController _popUp;
    private readonly OneTimeTimeLimitedOfferSavegame _offer;
    private readonly PanelQueueController _queue;
    private readonly Func<double> _offerDurationHours;
    private readonly ITimeService _time;

    public OneTimeOfferPopUpOfferController(IVisibleModel popUpModel, IVisibleController popUp, ReadOnlyReactiveProperty<bool> packageAvailable,
        OneTimeTimeLimitedOfferSavegame offer, PanelQueueController queue, Func<double> offerDurationHours, ITimeService time, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(popUpModel);
        _popUp = popUp ?? throw new ArgumentNullException(nameof(popUp));
        ArgumentNullException.ThrowIfNull(packageAvailable);
        _offer = offer ?? throw new ArgumentNullException(nameof(offer));
        _queue = queue ?? throw new ArgumentNullException(nameof(queue));
        _offerDurationHours = offerDurationHours ?? throw new ArgumentNullException(nameof(offerDurationHours));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(clock);

        packageAvailable.Where(available => available != popUpModel.Visible.CurrentValue).Subscribe(available =>
            Observable.Timer(ActDelay, clock).Subscribe(_ =>
            {
                if (available) OpenPanel();
                else ClosePanel();
            }).AddTo(Disposer)).AddTo(Disposer);
        popUpModel.Visible.Where(visible => visible && !offer.HasShownOfferOwnershipSavegame.IsPurchased.Value).Subscribe(_ => OnFirstTimeOpened()).AddTo(Disposer);
    }

    private void OpenPanel()
    {
        if (!_offer.HasShownOfferOwnershipSavegame.IsPurchased.Value) _queue.EnqueuePanel(_popUp);
    }

    public void ClosePanel() => _popUp.Close(CloseSource.UiInteraction);

    private void OnFirstTimeOpened()
    {
        var now = _time.ClientLocalNow;
        _offer.OfferStartTimedSavegame.ExpirationTime.Value = now;
        _offer.OfferExpirationTimedSavegame.ExpirationTime.Value = now.AddHours(_offerDurationHours());
        _offer.HasShownOfferOwnershipSavegame.IsPurchased.Value = true;
    }
}
