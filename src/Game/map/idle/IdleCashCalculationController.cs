/*
 * Turns the factory's current state into an income rate by running one simulated minute. The
 * constructor wires everything: a subscription leads either to SimulateProduction, which reworks
 * the flow, or to UpdateBoostedFactoryProduction, which only reapplies the boosts. The two are
 * chained through the model, because a changed FactoryProductionPerMinute triggers the boost step.
 * In a run the warehouse loads a shared pool, the workstations draw on it in slot order, and the
 * market caps the total. Production is counted per minute, while the recorder gets cash per
 * second.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Enums;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The open factory's running estimate of its income: it simulates one minute of its flow from the current levels,
/// recipes and automation (what the warehouse delivers, shared among the workstations in slot order, what each makes
/// of its share, what the market carries away), keeps the result as the factory's production per minute and the
/// per-resource record, and derives the boosted rates. It simulates every 5 s and on every change that matters.
/// Nothing here is rounded.
/// </summary>
public sealed class IdleCashCalculationController : AbstractController
{
    public const double ProductionSimulationInterval = 5;

    private readonly IdleCashCalculationSetup _s;
    private readonly List<IdleCashWorkstationController> _workstations = new();
    /// <summary>
    /// Reused by every run: the warehouse loads it first, then each automated workstation takes its
    /// input from what the earlier slots left.
    /// </summary>
    private readonly Dictionary<Resource, double> _pool = new();
    private readonly List<(Resource Resource, RecipeUpgradeLevel Level, double CashAmount)> _record = new();
    /// <summary>
    /// Highest slot (counted from 1) that already has its controller. It never falls, so a repeated
    /// or lower count cannot subscribe a slot twice.
    /// </summary>
    private int _lastSubscribedSlot;

    public IdleCashCalculationController(IdleCashCalculationSetup setup)
    {
        _s = setup ?? throw new ArgumentNullException(nameof(setup));
        // Skip(1) drops the value a reactive property replays on subscription, so these three
        // start a run only on a later change, not while the workstations are still missing.
        SubscribeForProductionSimulation(_s.Automation.WorkflowAutomated.Skip(1));
        SubscribeForProductionSimulation(_s.WarehouseLevel.Level.Skip(1));
        SubscribeForProductionSimulation(_s.MarketLevel.Level.Skip(1));
        _s.SlotsModel.FilledSlots.Subscribe(count =>
        {
            // Slots count from 1 and are also bounded by the unlocked list. With 3 filled but 2
            // unlocked, slots 1 and 2 are set up and slot 3 waits for a later emission.
            for (var slot = _lastSubscribedSlot + 1; slot <= count && slot <= _s.SlotsModel.UnlockedWorkstations.Count; slot++) SetupWorkstationSubscriptions(slot);
            _lastSubscribedSlot = Math.Max(_lastSubscribedSlot, Math.Min(count, _s.SlotsModel.UnlockedWorkstations.Count));
            SimulateProduction();
            UpdateBoostedFactoryProduction();
        }).AddTo(Disposer);
        foreach (var modifier in _s.SalesModifierModels) modifier.CurrentTotalFactor.Subscribe(_ => UpdateBoostedFactoryProduction()).AddTo(Disposer);
        foreach (var upgrade in _s.RecipeUpgrades.Values) SubscribeForProductionSimulation(upgrade.RecipeUpgradeLevel);
        _s.Model.FactoryProductionPerMinute.Subscribe(_ => UpdateBoostedFactoryProduction()).AddTo(Disposer);
        _s.ConsumableBoost.IsActive.Subscribe(_ => UpdateBoostedFactoryProduction()).AddTo(Disposer);
        _s.ConsumableBoost.IncomeBoostFactor.Subscribe(_ => UpdateBoostedFactoryProduction()).AddTo(Disposer);
        // Picks up inputs that have no subscription here, such as the transporters' capacity, at
        // the next tick at the latest.
        Observable.Interval(TimeSpan.FromSeconds(ProductionSimulationInterval), _s.Clock).Subscribe(_ => SimulateProduction()).AddTo(Disposer);
        SimulateProduction();
        // Called directly because a production that comes out unchanged, such as 0 again, may
        // raise no notification to trigger it.
        UpdateBoostedFactoryProduction();
    }

    /// <summary>Simulates one minute of the factory's flow now (the timer and every relevant change run it too).</summary>
    public void SimulateProduction()
    {
        // Must come first, since the later steps of the run set the bottleneck flags anew.
        _s.Bottleneck.Reset();
        if (!_s.Automation.WorkflowAutomated.CurrentValue)
        {
            // Without an automated workflow the factory earns nothing; the recorder is not touched
            // and no event is published.
            _s.Model.UpdateFactoryProduction(0);
            return;
        }

        _s.Warehouse.LoadAtWarehouse(_pool);
        var total = CalculateGeneratedCashAtWorkstations(_pool);
        _s.Recorder.Replace(_record);
        var delivered = _s.Market.GetAmountCarriedPerMinuteFromTotal(total);
        // Goes out before the model is updated, so a handler should take the amount from the
        // event, not from the model.
        _s.EventBus.Publish(new ProductionRecalculatedEvent(delivered));
        _s.Model.UpdateFactoryProduction(delivered);
        // Must follow Replace, as it adjusts the record just stored. The division by 60 matches
        // the record's cash per second.
        _s.Recorder.AdjustForTransporterCapacity(_s.Market.GetCapacityPerMinute() / 60);
    }

    private double CalculateGeneratedCashAtWorkstations(Dictionary<Resource, double> pool)
    {
        // The record per resource and research level, summed in the order the slots first make each.
        _record.Clear();
        var total = 0.0;
        foreach (var workstation in _workstations)
        {
            var cashPerMinute = GetWorkstationCashPerMinute(pool, workstation);
            // A workstation that is not automated still gets an entry, with 0 cash.
            AddToRecord(workstation.CurrentResource, workstation.CurrentRecipeLevel, cashPerMinute / 60);
            total += cashPerMinute;
        }
        return total;
    }

    private void AddToRecord(Resource resource, RecipeUpgradeLevel level, double cashPerSecond)
    {
        for (var i = 0; i < _record.Count; i++)
        {
            // Entries merge only when both resource and level match: two workstations making 120
            // and 60 a minute of the same pair give one entry of 2 + 1 = 3 per second.
            if (_record[i].Resource != resource || _record[i].Level != level) continue;
            _record[i] = (resource, level, _record[i].CashAmount + cashPerSecond);
            return;
        }
        _record.Add((resource, level, cashPerSecond));
    }

    private static double GetWorkstationCashPerMinute(Dictionary<Resource, double> pool, IdleCashWorkstationController workstation)
    {
        // Returns before taking anything, so the resources stay in the pool for later slots.
        if (!workstation.IsAutomated) return 0;
        var (input, taken) = workstation.TakeResources(pool);
        return workstation.GetCashPerMinuteFromInputs(input, taken);
    }

    private void UpdateBoostedFactoryProduction()
    {
        var factors = _s.SalesModifierCalculation.GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale.IdleCash).Values;
        var multiplier = IdleCashCalculationUtil.GetPermanentMultiplier(factors);
        // The multiplier is the product of (1 + v) over the positive factors, at least 1. Factors
        // 0.5 and 1 give 1.5 × 2 = 3; with a consumable factor of 2, a production of 100 becomes
        // 600 per minute.
        var boosted = multiplier * _s.ConsumableBoost.IncomeBoostFactor.CurrentValue * _s.Model.FactoryProductionPerMinute.CurrentValue;
        _s.Model.SetBoostedFactoryProductionPerMinute(boosted);
        _s.Model.SetBoostedIdleCashPerSecond(_s.Model.GetIdleCashPerSecond(boosted));
    }

    private void SetupWorkstationSubscriptions(int slot)
    {
        var w = _s.SlotsModel.UnlockedWorkstations[slot - 1];
        var controller = new IdleCashWorkstationController(w.Slot, w.ActiveRecipeModel, w.WorkstationStatsModel, w.ProductionModel, w.LevelModel,
            _s.ResourceData, _s.RecipeUpgrades, _s.RequestChain.GetAccumulatedRequest(w.Slot), _s.Bottleneck).AddTo(Disposer);
        _workstations.Add(controller);
        // The list order decides who draws on the pool first, so it must follow the slot numbers
        // whatever order the slots were added in.
        _workstations.Sort((a, b) => a.Slot.CompareTo(b.Slot));
        SubscribeForProductionSimulation(w.LevelModel.Level.Skip(1));
        SubscribeForProductionSimulation(w.ProductionModel.BatchSize.Skip(1));
        SubscribeForProductionSimulation(w.ProductionModel.IsAutomated.Skip(1));
    }

    private void SubscribeForProductionSimulation<T>(Observable<T> observable) => observable.Subscribe(_ => SimulateProduction()).AddTo(Disposer);
}
