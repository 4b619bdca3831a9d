using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Makes what tells the goods produced while the player was away: the recorder of the cash each resource delivers per
/// second (kept in the factory's idle production output) and the controller that turns that list into the amounts
/// produced over a time away, handed to the production sale. Everything goes to the disposer it is given.
/// </summary>
public sealed class IdleProductionFactory(IIdleCashData idleCashData)
{
    private readonly IIdleCashData _idleCashData = idleCashData ?? throw new ArgumentNullException(nameof(idleCashData));

    public IdleProductionCalculationController CreateIdleProductionCalculationController(ProductionOutputSavegame idleProductionOutput, CompositeDisposable disposer) =>
        new IdleProductionCalculationController(new ProductionOutputModel(idleProductionOutput).AddTo(disposer)).AddTo(disposer);

    public IdleProductionController CreateIdleProductionController(ProductionOutputSavegame idleProductionOutput, ProductionSaleModel productionSale,
        CompositeDisposable disposer) =>
        new IdleProductionController(new ProductionOutputModel(idleProductionOutput).AddTo(disposer), CreateEmptyIdleProductionResultModel(disposer), productionSale)
            .AddTo(disposer);

    /// <summary>An empty result, never stored.</summary>
    public IdleProductionModel CreateEmptyIdleProductionResultModel(CompositeDisposable disposer) => new IdleProductionModel(_idleCashData).AddTo(disposer);
}
