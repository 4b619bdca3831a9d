using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Builds the idle panel's ×3 offer of a factory load: the item it sells for super cash, the controller that pays it
/// and triples the idle cash, and the set-up of the panel's ×3 button. Everything goes to the load's disposer.
/// </summary>
public sealed class TripleIdleCashFactory(CompositeDisposable disposer)
{
    private readonly CompositeDisposable _disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));

    public TripleIdleCashItemModel CreateIdleTimeItemModel() => new TripleIdleCashItemModel().AddTo(_disposer);

    public TripleIdleCashConfirmableController CreateTripleIdleCashConfirmableController(TripleIdleCashItemModel item, ICurrencyModel superCash,
        ICurrencyController superCashController, IdleController idleController, PanelController idlePanel, PanelController triplePanel) =>
        new TripleIdleCashConfirmableController(item, superCash, superCashController, idleController, idlePanel, triplePanel).AddTo(_disposer);

    /// <param name="confirmation">Asks before the super cash is spent; none pays at once.</param>
    public TripleIdleCashPanelView SetupTripleIdleCashPanelView(TripleIdleCashPanelView view, IdleModel idleModel, TripleIdleCashItemModel item,
        TripleIdleCashConfirmableController controller, ConfirmationPurchaseController? confirmation, PanelController idlePanel, PopUpBannerController? banner)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.ItemModel = item;
        view.IdleModel = idleModel;
        view.ConfirmableController = controller;
        view.Confirmation = confirmation;
        view.IdlePanelController = idlePanel;
        view.Banner = banner;
        view.Initialize(_disposer);
        return view;
    }
}
