/*
 * Holds the price and affordability of a reroll for the confirmation step; the price is read once,
 * while the flag is only stored here and has to be kept up to date from outside through
 * SetCanAfford.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>The super-cash price of a reroll (step 0 of the reroll table, fixed at construction) and whether it can be paid.</summary>
public sealed class WorkerRerollPurchaseModel : AbstractModel, IConfirmablePurchaseModel, ICostModel
{
    private readonly ReactiveProperty<double> _cost;
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public WorkerRerollPurchaseModel(ICostData costData)
    {
        ArgumentNullException.ThrowIfNull(costData);
        // With WorkerRerollCostImporter as the source, a missing step 0 throws here and no model
        // is created.
        _cost = new ReactiveProperty<double>(costData.GetCost(0)).AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public double ConfirmCost => _cost.Value;
    public string ConfirmDescription => WorkerTerms.Term(WorkerTerms.ConfirmRerollThisWorker);

    /// <summary>
    /// Setting the value it already has does not notify subscribers, so repeated updates are
    /// harmless.
    /// </summary>
    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
