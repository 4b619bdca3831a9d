using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>
/// Points at the market manager once the first market transporter has delivered something, and expects the tap only
/// while the warehouse manager works, the market manager does not, and the cash covers the price; hiring it ends the
/// tutorial. An empty delivery (a trip that collected nothing) does not start it.
/// </summary>
public sealed class MarketManagerTutorialController : AbstractController
{
    private readonly ITutorialProgress _tutorial;
    private readonly ICurrencyModel _currencyModel;
    private readonly AbstractManagerModel _managerModel;
    private readonly SerialDisposable _cashSubscription = new();
    private bool _warehouseManagerActive;

    public MarketManagerTutorialController(ITutorialProgress tutorial, IEventBus eventBus, ICurrencyModel currencyModel, AbstractManagerModel managerModel,
        AbstractManagerModel warehouseManagerModel)
    {
        _tutorial = tutorial ?? throw new ArgumentNullException(nameof(tutorial));
        _currencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        _managerModel = managerModel ?? throw new ArgumentNullException(nameof(managerModel));
        ArgumentNullException.ThrowIfNull(eventBus);
        _cashSubscription.AddTo(Disposer);
        eventBus.Receive<MarketTransporterFinishedUnloadAtStartEvent>().Where(e => e.AmountTransferred > 0).Take(1)
            .Subscribe(_ =>
            {
                if (_tutorial.State.CurrentValue == TutorialState.BeforeTutorial) _tutorial.Start();
                UpdateTutorial();
            }).AddTo(Disposer);
        warehouseManagerModel.ManagerActive.Where(a => a).Take(1).Subscribe(_ =>
        {
            _warehouseManagerActive = true;
            _cashSubscription.Disposable = _currencyModel.Amount.Subscribe(_ => UpdateTutorial());
        }).AddTo(Disposer);
        managerModel.ManagerActive.Where(a => a).Take(1).Subscribe(_ =>
        {
            _cashSubscription.Disposable = Disposable.Empty;
            if (_tutorial.State.CurrentValue == TutorialState.TutorialRunning) _tutorial.Finish();
        }).AddTo(Disposer);
    }

    private void UpdateTutorial()
    {
        if (_tutorial.State.CurrentValue != TutorialState.TutorialRunning) return;
        var expected = _warehouseManagerActive && !_managerModel.ManagerActive.CurrentValue
                                               && _currencyModel.Amount.CurrentValue >= _managerModel.Cost;
        if (_tutorial.UserActionExpected.CurrentValue != expected) _tutorial.SetUserActionExpected(expected);
    }
}
