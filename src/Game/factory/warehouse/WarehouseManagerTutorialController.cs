using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// Starts with the first cash delivered to the market; points at the manager while the cash covers its cost; completes
/// when the manager is active and tells the market-manager tutorial so.
/// </summary>
public sealed class WarehouseManagerTutorialController : AbstractTutorialController
{
    private readonly ReadOnlyReactiveProperty<double> _cash;
    private readonly AbstractManagerModel _manager;

    public WarehouseManagerTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<double> cash, AbstractManagerModel manager)
        : base(model, eventBus)
    {
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        var cashWatch = cash.Subscribe(_ => UpdateExpectedAction());
        Disposer.Add(cashWatch);
        eventBus.Receive<MarketTransporterFinishedUnloadAtStartEvent>().Take(1).Subscribe(_ =>
        {
            StartTutorial();
            UpdateExpectedAction();
        }).AddTo(Disposer);
        manager.ManagerActive.Where(a => a).Take(1).Subscribe(_ =>
        {
            cashWatch.Dispose();
            FinishTutorial();
            EventBus.Publish(new WarehouseManagerActiveEvent());
        }).AddTo(Disposer);
    }

    private void UpdateExpectedAction()
    {
        if (IsRunning) Model.SetIsUserActionExpected(!_manager.ManagerActive.CurrentValue && _cash.CurrentValue >= _manager.Cost);
    }
}
