/*
 * Combines a workstation's level values with its boosts and publishes the results as reactive
 * properties. SetValuesForLevel and the factor setters write the inputs; subscriptions made in the
 * constructor recompute batch size, production time and the boosted flag whenever an input
 * changes. The processing, interaction and automation flags and the current cycle's duration are
 * only stored here, and their setters must be called from outside. The duration is separate from
 * ProductionTime: it belongs to one cycle, which may work a partial batch.
 */
using _Scripts.Core.Models;
using R3;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// A workstation's production values: batch size and cycle time of its level, boosted by power skills and trophies
/// (the batch) and by the work-speed ability and the work-faster skill (the time), and the state of the cycle.
/// </summary>
public sealed class ProductionModel : AbstractBoostableModel
{
    /// <summary>No cycle is shorter than this, however fast the boosts make it.</summary>
    public const double MinimumProductionTime = 0.4;

    private readonly IProductionData _data;
    private readonly ReactiveProperty<double> _baseBatchSize = new(0);
    private readonly ReactiveProperty<double> _baseProductionTime = new(0);
    private readonly ReactiveProperty<double> _productionTime = new(0);
    private readonly ReactiveProperty<double> _batchSize = new(0);
    /// <summary>
    /// Starts true and holds that value until SetCanInteract is first called.
    /// </summary>
    private readonly ReactiveProperty<bool> _canInteract = new(true);
    private readonly ReactiveProperty<bool> _isProcessing = new(false);
    private readonly ReactiveProperty<bool> _isAutomated = new(false);
    private readonly ReactiveProperty<double> _currentProductionTime = new(0);
    private readonly ReactiveProperty<double> _skillTimeBoostFactor = new(1);
    private readonly ReactiveProperty<double> _workSpeedWorkerAbilityFactor = new(1);
    private readonly ReactiveProperty<double> _sellValueWorkerAbilityFactor = new(1);
    private readonly ReactiveProperty<bool> _isProductionTimeBoosted = new(false);
    /// <summary>
    /// A plain subject without replay: whoever subscribes after a cycle has started hears only of
    /// the next one.
    /// </summary>
    private readonly Subject<Unit> _onProductionCycle = new();
    private readonly Subject<double> _onCycleRescaled = new();

    public ProductionModel(IProductionData data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        // Ties the lifetime of the properties and subjects to the model's Disposer.
        foreach (var d in new IDisposable[]
                 {
                     _baseBatchSize, _baseProductionTime, _productionTime, _batchSize, _canInteract, _isProcessing, _isAutomated,
                     _currentProductionTime, _skillTimeBoostFactor, _workSpeedWorkerAbilityFactor, _sellValueWorkerAbilityFactor,
                     _isProductionTimeBoosted, _onProductionCycle, _onCycleRescaled,
                 })
            Disposer.Add(d);

        // The boost's emitted value only triggers the recalculation; the factor itself is read
        // through BatchSizeTotalBoost, which applies the lower limit. A base of 10 with a boost of
        // 2.5 gives 25.
        _baseBatchSize.CombineLatest(TotalAdditiveBoostFactor, (size, _) => size * BatchSizeTotalBoost)
            .Subscribe(v => _batchSize.Value = v).AddTo(Disposer);
        // The two speed-ups multiply: 6 seconds at speed 2 and skill 1.5 become 2 seconds. The
        // minimum cycle time is not applied here but in SetCurrentProductionTime.
        _baseProductionTime.CombineLatest(_workSpeedWorkerAbilityFactor, _skillTimeBoostFactor, (time, speed, skill) => time / speed / skill)
            .Subscribe(v => _productionTime.Value = v).AddTo(Disposer);
        _workSpeedWorkerAbilityFactor.CombineLatest(_skillTimeBoostFactor, (speed, skill) => speed > 1 || skill > 1)
            .Subscribe(v => _isProductionTimeBoosted.Value = v).AddTo(Disposer);
    }

    /// <summary>
    /// A total below 1, such as 0 when nothing boosts, counts as 1, so the batch never falls under
    /// its level's base size.
    /// </summary>
    public double BatchSizeTotalBoost => Math.Max(1, TotalAdditiveBoostFactor.CurrentValue);

    public ReadOnlyReactiveProperty<double> BaseBatchSize => _baseBatchSize;
    public ReadOnlyReactiveProperty<double> BaseProductionTime => _baseProductionTime;
    public ReadOnlyReactiveProperty<double> ProductionTime => _productionTime;
    public ReadOnlyReactiveProperty<double> BatchSize => _batchSize;
    public ReadOnlyReactiveProperty<bool> CanInteract => _canInteract;
    public ReadOnlyReactiveProperty<bool> IsProcessing => _isProcessing;
    public ReadOnlyReactiveProperty<bool> IsAutomated => _isAutomated;

    /// <summary>Duration of the running (or last started) cycle; published on every cycle, repeats included.</summary>
    public ReadOnlyReactiveProperty<double> CurrentProductionTime => _currentProductionTime;

    public ReadOnlyReactiveProperty<double> SkillTimeBoostFactor => _skillTimeBoostFactor;
    public ReadOnlyReactiveProperty<double> WorkSpeedWorkerAbilityFactor => _workSpeedWorkerAbilityFactor;
    public ReadOnlyReactiveProperty<double> SellValueWorkerAbilityFactor => _sellValueWorkerAbilityFactor;
    public ReadOnlyReactiveProperty<bool> IsProductionTimeBoosted => _isProductionTimeBoosted;
    public Observable<Unit> OnProductionCycle => _onProductionCycle;

    /// <summary>The seconds left of the running cycle after a change of the work speed rescaled them.</summary>
    public Observable<double> OnCycleRescaled => _onCycleRescaled;

    /// <summary>
    /// Batch size is published before production time, so a listener reacting to the first still
    /// sees the old time. The duration of a cycle already started does not change.
    /// </summary>
    public void SetValuesForLevel(int level)
    {
        _baseBatchSize.Value = _data.GetOutputBatchSize(level);
        _baseProductionTime.Value = _data.GetProductionTime(level);
    }

    /// <summary>Output per second at a level with the batch boosts; the speed factors are not in it.</summary>
    public double GetValueAtLevel(int level) => _data.GetOutputBatchSize(level) * BatchSizeTotalBoost / _data.GetProductionTime(level);

    /// <summary>
    /// Share of the unboosted full-batch time that the last cycle was given: 1 of 4 seconds gives
    /// 0.25. Boosts and partial batches both lower it.
    /// </summary>
    public float GetRelativeProductionTime() => Clamp01((float)(_currentProductionTime.Value / _baseProductionTime.Value));

    /// <summary>
    /// How far the last cycle's duration lies from the base time, as a share of it: 1 second
    /// against 4 gives 0.75. Before any cycle the duration is 0, which gives 1 for a positive base
    /// time.
    /// </summary>
    public float GetRelativeProductionTimeDifference() =>
        Clamp01((float)(Math.Abs(_baseProductionTime.Value - _currentProductionTime.Value) / _baseProductionTime.Value));

    /// <summary>
    /// The floor of 1 means a factor can shorten the production time but not lengthen it, and keeps
    /// zero out of the division that derives it. A new value reaches the next cycle, not the
    /// running one.
    /// </summary>
    public void SetSkillTimeBoostFactor(double value) => _skillTimeBoostFactor.Value = Math.Max(1, value);
    public void SetWorkSpeedWorkerAbilityFactor(double value) => _workSpeedWorkerAbilityFactor.Value = Math.Max(1, value);
    /// <summary>
    /// Stored as given, without the floor of 1 that the speed factors have.
    /// </summary>
    public void SetSellValueWorkerAbilityFactor(double value) => _sellValueWorkerAbilityFactor.Value = value;
    public void SetIsProcessing(bool value) => _isProcessing.Value = value;
    public void SetCanInteract(bool value) => _canInteract.Value = value;
    public void SetIsAutomated(bool value) => _isAutomated.Value = value;

    public void SetCurrentProductionTime(double value)
    {
        // A computed 0.2 seconds becomes 0.4, and the controller times the cycle by this raised
        // value.
        var time = Math.Max(MinimumProductionTime, value);
        // A reactive property stays silent when set to an equal value, so two cycles of the same
        // length would look like one to listeners; the forced notification announces the repeat.
        if (_currentProductionTime.Value.Equals(time)) _currentProductionTime.ForceNotify();
        else _currentProductionTime.Value = time;
    }

    public void FireProductionCycle() => _onProductionCycle.OnNext(Unit.Default);

    /// <summary>
    /// Announces the new remaining time only; CurrentProductionTime keeps the duration given at the
    /// cycle's start.
    /// </summary>
    public void FireCycleRescaled(double remainingSeconds) => _onCycleRescaled.OnNext(remainingSeconds);

    /// <summary>
    /// NaN arises from 0 / 0 when both times are still zero. Math.Clamp would pass it through, so
    /// it is turned into 0 first; a positive value over zero is infinite and becomes 1.
    /// </summary>
    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
