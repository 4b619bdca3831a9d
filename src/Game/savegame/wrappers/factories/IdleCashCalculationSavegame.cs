/*
 * Exposes one stored production figure as an observable number that writes back to its record.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>The production figure that idle income is computed from.</summary>
public sealed class IdleCashCalculationSavegame : AbstractSavegame
{
    public IdleCashCalculationSavegame(IdleCashCalculationSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Bound as an amount rather than a plain value, so a result that overflowed to infinity is
        // kept as the largest finite double.
        FactoryProductionPerMinute = SavegameProperty.BindAmount(d.FactoryProductionPerMinute, v => d.FactoryProductionPerMinute = v);
    }

    public ReactiveProperty<double> FactoryProductionPerMinute { get; }
}
