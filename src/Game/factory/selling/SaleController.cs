using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Currencies;
using R3;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>
/// Sells everything that reaches the market's cash storage at once: the whole content × the sale factor is earned as
/// district cash. The price factors changing sells only when the storage holds something (cash left by the save
/// game is sold while the controller is built).
/// </summary>
public sealed class SaleController : AbstractController
{
    private readonly CashStorageController _storage;
    private readonly AbstractCashStorageModel _storageModel;
    private readonly SaleModel _saleModel;
    private readonly SaleFactor _factor;
    private readonly Subject<CashWithBoost> _onSale = new();

    public SaleController(CashStorageController marketStorage, AbstractCashStorageModel marketStorageModel, SaleModel saleModel, ICurrencyController cashController, SaleFactor factor)
    {
        _storage = marketStorage ?? throw new ArgumentNullException(nameof(marketStorage));
        _storageModel = marketStorageModel ?? throw new ArgumentNullException(nameof(marketStorageModel));
        _saleModel = saleModel ?? throw new ArgumentNullException(nameof(saleModel));
        _factor = factor ?? throw new ArgumentNullException(nameof(factor));
        ArgumentNullException.ThrowIfNull(cashController);
        _onSale.AddTo(Disposer);
        _onSale.Subscribe(_ =>
        {
            cashController.Earn(_saleModel.CashValue.CurrentValue, CurrencyGainLocation.UnTracked);
            _saleModel.ResetCashValue();
        }).AddTo(Disposer);

        var triggers = new List<Observable<Unit>> { marketStorageModel.Cash.AsUnitObservable() };
        if (factor.RaisePrices != null) triggers.Add(factor.RaisePrices.Param1.AsUnitObservable());
        if (factor.IncomeBoost != null) triggers.Add(factor.IncomeBoost.IncomeBoostFactor.AsUnitObservable());
        Observable.Merge(triggers).Where(_ => _storageModel.Cash.CurrentValue > 0).Subscribe(_ => UpdateCashWithBoost()).AddTo(Disposer);
    }

    /// <summary>Every sale, after its cash was earned.</summary>
    public Observable<CashWithBoost> OnSaleCommand => _onSale;

    public double SalesBoostFactor => _factor.SalesBoostFactor;
    public double SkillBoostFactor => _factor.SkillBoostFactor;

    /// <summary>Total cash earned by this market since it was built (for statistics and the conservation check).</summary>
    public double TotalEarned { get; private set; }

    public void UpdateCashWithBoost()
    {
        var amount = _storage.UnloadAll();
        if (amount <= 0) return;
        var factor = _factor.GetTotalBoostFactor();
        _saleModel.SetCashValue(amount * factor);
        TotalEarned += amount * factor;
        _onSale.OnNext(new CashWithBoost(amount, factor));
    }
}
