using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.CostLadder;

/// <summary>
/// Keeps a ladder's price on the owner's current step and its affordability on the paying currency, and spends the
/// price. Spending does not move the step: the owner does, and the step subscription reprices.
/// </summary>
public sealed class CostLadderController : AbstractController
{
    private readonly CostLadderModel _costLadderModel;
    private readonly ICostLadderStepModel _costLadderStepModel;
    private readonly ICurrencyModel _currencyModel;
    private readonly ICurrencyController _currencyController;

    public CostLadderController(CostLadderModel costLadderModel, ICostLadderStepModel costLadderStepModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController)
    {
        _costLadderModel = costLadderModel ?? throw new ArgumentNullException(nameof(costLadderModel));
        _costLadderStepModel = costLadderStepModel ?? throw new ArgumentNullException(nameof(costLadderStepModel));
        _currencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        _currencyController = currencyController ?? throw new ArgumentNullException(nameof(currencyController));
        _costLadderStepModel.Step.Subscribe(_costLadderModel.SetCurrentLadderStep).AddTo(Disposer);
        _costLadderModel.Cost.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        _currencyModel.Amount.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
    }

    public void UpdateCanAfford() => _costLadderModel.SetCanAfford(_currencyModel.Amount.CurrentValue >= _costLadderModel.Cost.CurrentValue);

    public bool TrySpend(CurrencySpendLocation spendLocation) => _currencyController.TrySpend(_costLadderModel.Cost.CurrentValue, spendLocation);
}
