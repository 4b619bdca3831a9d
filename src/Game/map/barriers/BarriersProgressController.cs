using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Barriers;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Schedules the notification for the end of a barrier's timer when the barrier starts unlocking (and again on
/// every later change of the end, after a skip video), unless the no-ads offer is owned or the end has passed; cancels
/// it when the barrier leaves unlocking. A barrier loaded while unlocking keeps the notification scheduled earlier.
/// </summary>
public sealed class BarriersProgressController : AbstractController
{
    private readonly Factory _factory;
    private readonly IBarrierUnlockNotifications _pushNotificationScheduler;
    private readonly IOwnershipModel? _noAdOfferOwnershipModel;
    private readonly ITimeService _time;

    public BarriersProgressController(Factory factory, IBarrierUnlockNotifications pushNotificationScheduler, IReadOnlyList<BarrierUnlockModel> barrierUnlockModels,
        IReadOnlyList<BarrierUnlockController> barrierUnlockControllers, IOwnershipModel? noAdOfferOwnershipModel, ITimeService time)
    {
        _factory = factory;
        _pushNotificationScheduler = pushNotificationScheduler ?? throw new ArgumentNullException(nameof(pushNotificationScheduler));
        ArgumentNullException.ThrowIfNull(barrierUnlockModels);
        ArgumentNullException.ThrowIfNull(barrierUnlockControllers);
        _noAdOfferOwnershipModel = noAdOfferOwnershipModel;
        _time = time ?? throw new ArgumentNullException(nameof(time));
        foreach (var model in barrierUnlockModels)
        {
            var endTime = new SerialDisposable().AddTo(Disposer);
            model.CurrentState.Pairwise().Subscribe(pair =>
            {
                if (HasStartedUnlocking(pair.Previous, pair.Current))
                {
                    var controller = barrierUnlockControllers.First(c => c.GetBarrierId() == model.BarrierId);
                    endTime.Disposable = controller.GetDurationModel().EndTime
                        .Where(_ => _noAdOfferOwnershipModel?.IsPurchased.CurrentValue != true)
                        .Subscribe(ScheduleNotificationFor);
                }
                else if (HasFinishedUnlocking(pair.Previous, pair.Current))
                {
                    endTime.Disposable = null;
                    _pushNotificationScheduler.CancelBarrierUnlockFinishedNotification(_factory);
                }
            }).AddTo(Disposer);
        }
    }

    public static bool HasStartedUnlocking(BarrierState previous, BarrierState current) => previous != BarrierState.Unlocking && current == BarrierState.Unlocking;

    public static bool HasFinishedUnlocking(BarrierState previous, BarrierState current) => previous == BarrierState.Unlocking && current != BarrierState.Unlocking;

    public void ScheduleNotificationFor(DateTime expirationTime)
    {
        var delay = expirationTime - _time.ClientUtcNow;
        if (delay > TimeSpan.Zero) _pushNotificationScheduler.ScheduleBarrierUnlockFinishedNotification(_factory, delay);
    }
}
