using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.Shop.Ui.InstantCash;

/// <summary>
/// Sells one instant-cash item for super cash: after the player confirms, the price is spent and one item goes into
/// the inventory with the use-or-store prompt. It keeps the item's cash gain up to date: the factory's boosted idle
/// income, as active production (divided by the idle-cash factor), over the item's span; nothing without income or
/// without a positive factor.
/// </summary>
public sealed class InstantCashShopItemController : AbstractController, IConfirmableController
{
    private readonly InstantCashShopItemModel _model;
    private readonly ConfirmationPurchaseController _confirmation;
    private readonly IBoostedIdleModel _idleCash;
    private readonly Func<double> _idleCashFactor;
    private readonly ICurrencyController _superCash;
    private readonly InstantCashItemReceiveController _receive;

    /// <param name="gainInputs">Whatever else changes the income (the factory's sales modifiers, the super-cash ratios); each emission recomputes the gain.</param>
    public InstantCashShopItemController(InstantCashShopItemModel model, ConfirmationPurchaseController confirmation, IBoostedIdleModel idleCash,
        Func<double> idleCashFactor, ICurrencyController superCash, InstantCashItemReceiveController receive, IEnumerable<Observable<Unit>> gainInputs)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _confirmation = confirmation ?? throw new ArgumentNullException(nameof(confirmation));
        _idleCash = idleCash ?? throw new ArgumentNullException(nameof(idleCash));
        _idleCashFactor = idleCashFactor ?? throw new ArgumentNullException(nameof(idleCashFactor));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _receive = receive ?? throw new ArgumentNullException(nameof(receive));
        foreach (var input in gainInputs ?? []) input.Subscribe(_ => UpdateGain()).AddTo(Disposer);
        _idleCash.BoostedIdleCashPerSecond.Subscribe(_ => UpdateGain()).AddTo(Disposer);
    }

    /// <summary>The cash of <paramref name="seconds"/> of boosted idle income <paramref name="boosted"/> as active production under factor <paramref name="factor"/>.</summary>
    public static double CashGain(double boosted, double factor, double seconds) =>
        boosted <= 0 || factor <= 0 || double.IsNaN(factor) ? 0 : Math.Max(0, boosted / factor * seconds);

    public void UpdateGain() => _model.SetCashGain(CashGain(_idleCash.BoostedIdleCashPerSecond.CurrentValue, _idleCashFactor(), _model.InstantTimeSeconds));

    /// <summary>Asks the player to confirm; the confirmation calls back <see cref="ConfirmAction"/>.</summary>
    public void Purchase() => _confirmation.TriggerConfirmable(_model, this, null, null);

    public void ConfirmAction()
    {
        if (!_superCash.TrySpend(_model.ConfirmCost, CurrencySpendLocation.InstantCash)) return;
        _receive.ReceiveWithUsagePrompt(_model.InstantCashItemType, 1);
    }
}
