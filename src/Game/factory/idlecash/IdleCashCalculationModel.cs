/*
 * Derives a factory's idle income from its saved production rate. UpdateFactoryProduction writes
 * to the savegame property, and IdleCashPerSecond recalculates from that same property, so the
 * saved rate and the idle rate cannot drift apart. The boosted rates are separate: callers compute
 * them and push them in through the setters, and they start at zero and are not written to the
 * savegame here.
 */
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.IdleCash;

/// <summary>
/// A factory's simulated cash per minute (persisted), the unboosted idle cash per second that follows from it, and the
/// boosted rates that the HUD shows and super-cash pricing reads. The boosted rates notify on every set.
/// </summary>
public sealed class IdleCashCalculationModel : AbstractModel, IBoostedIdleModel
{
    public const double SecondsPerMinute = 60;

    private readonly IdleCashCalculationSavegame _savegame;
    private readonly ReactiveProperty<double> _boostedFactoryProductionPerMinute = new(0);
    private readonly ReactiveProperty<double> _boostedIdleCashPerSecond = new(0);

    public IdleCashCalculationModel(IdleCashCalculationSavegame savegame, IIdleCashData idleCashData)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        ArgumentNullException.ThrowIfNull(idleCashData);
        // Read once, so the factor stays fixed for the lifetime of this model.
        IdleCashFactor = idleCashData.GetIdleCashFactor();
        _boostedFactoryProductionPerMinute.AddTo(Disposer);
        _boostedIdleCashPerSecond.AddTo(Disposer);
        // The initial value is computed explicitly so that CurrentValue is right from the start.
        IdleCashPerSecond = _savegame.FactoryProductionPerMinute.Select(GetIdleCashPerSecond)
            .ToReadOnlyReactiveProperty(GetIdleCashPerSecond(_savegame.FactoryProductionPerMinute.Value)).AddTo(Disposer);
    }

    public double IdleCashFactor { get; }
    public ReadOnlyReactiveProperty<double> FactoryProductionPerMinute => _savegame.FactoryProductionPerMinute;
    public ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; }
    public ReadOnlyReactiveProperty<double> BoostedFactoryProductionPerMinute => _boostedFactoryProductionPerMinute;
    public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => _boostedIdleCashPerSecond;

    public void UpdateFactoryProduction(double production) => _savegame.FactoryProductionPerMinute.Value = production;

    /// <summary>
    /// For example, 600 per minute with a factor of 0.5 gives 600 / 60 * 0.5 = 5 per second.
    /// </summary>
    public double GetIdleCashPerSecond(double productionPerMinute) => productionPerMinute / SecondsPerMinute * IdleCashFactor;

    public void SetBoostedFactoryProductionPerMinute(double value) => ForceSet(_boostedFactoryProductionPerMinute, value);

    public void SetBoostedIdleCashPerSecond(double value) => ForceSet(_boostedIdleCashPerSecond, value);

    /// <summary>
    /// Undoes the idle factor: a boosted 5 per second with a factor of 0.5 corresponds to 10 per
    /// second of active production.
    /// </summary>
    public double GetBoostedIdleCashAsActiveProductionPerSecond() => _boostedIdleCashPerSecond.Value / IdleCashFactor;

    private static void ForceSet(ReactiveProperty<double> property, double value)
    {
        // A reactive property stays silent when it is assigned an equal value, so that case needs
        // an explicit notification.
        if (property.Value.Equals(value)) property.ForceNotify();
        else property.Value = value;
    }
}
