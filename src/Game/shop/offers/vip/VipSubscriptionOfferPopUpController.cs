using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// Queues the VIP offer pop-up: one frame after idle cash is collected, while the offer is available and at least the
/// configured hours have passed since it was last shown (client UTC); and one frame after the first factory unlocks its
/// configured slot, however recently it was shown, but only while the offer is available (a pop-up that could only close
/// again at once would open over the player's panels for nothing). When shown while available it stamps the showing
/// (client UTC); shown while unavailable it closes at once and leaves the stamp. It closes when the offer stops being
/// available.
/// </summary>
public sealed class VipSubscriptionOfferPopUpController : AbstractController
{
    private readonly ReadOnlyReactiveProperty<bool> _available;
    private readonly PanelQueueController _queue;
    private readonly TimestampModel _lastShown;
    private readonly IVisibleController _popUp;
    private readonly ITimeService _time;
    private readonly VipOffersConfig _config;

    public VipSubscriptionOfferPopUpController(ReadOnlyReactiveProperty<bool> available, PanelQueueController queue, TimestampModel lastShown,
        IVisibleModel popUpModel, IVisibleController popUp, ReadOnlyReactiveProperty<int> unlockedSlots, Factory currentFactory,
        Observable<Unit> idleCashCollected, ITimeService time, FrameProvider frames, VipOffersConfig config)
    {
        _available = available ?? throw new ArgumentNullException(nameof(available));
        _queue = queue ?? throw new ArgumentNullException(nameof(queue));
        _lastShown = lastShown ?? throw new ArgumentNullException(nameof(lastShown));
        _popUp = popUp ?? throw new ArgumentNullException(nameof(popUp));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        ArgumentNullException.ThrowIfNull(popUpModel);
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        ArgumentNullException.ThrowIfNull(idleCashCollected);
        ArgumentNullException.ThrowIfNull(frames);

        idleCashCollected.Subscribe(_ => Observable.NextFrame(frames).Subscribe(_ =>
        {
            if (ShouldEnqueuePopUp()) _queue.EnqueuePanel(_popUp);
        }).AddTo(Disposer)).AddTo(Disposer);
        unlockedSlots.Skip(1).Where(slots => CanPopUpForWorkstationUnlock(slots, currentFactory) && _available.CurrentValue)
            .Subscribe(_ => Observable.NextFrame(frames).Subscribe(_ => _queue.EnqueuePanel(_popUp)).AddTo(Disposer)).AddTo(Disposer);
        popUpModel.Visible.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => OnOfferBecameVisible()).AddTo(Disposer);
        available.Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => _popUp.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    public bool ShouldEnqueuePopUp() =>
        _available.CurrentValue && (_time.ClientUtcNow - _lastShown.Timestamp.CurrentValue).TotalHours >= _config.PopUpIntervalHours;

    public bool CanPopUpForWorkstationUnlock(int unlockedSlots, Factory factory) =>
        unlockedSlots == _config.PopUpUnlockedSlots && factory == Factory.D1_F0_IronOreFactory;

    private void OnOfferBecameVisible()
    {
        if (_available.CurrentValue) _lastShown.SetTimestamp(_time.ClientUtcNow);
        else _popUp.Close(CloseSource.UiInteraction);
    }
}
