using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>An amount of a currency (or another amount, as its holder says).</summary>
public sealed class CurrencySavegame : AbstractSavegame
{
    public CurrencySavegame(CurrencySavegameData? data)
        : base(data)
    {
        var d = data!;
        Amount = SavegameProperty.BindAmount(d.Amount, v => d.Amount = v);
    }

    /// <summary>The amount; an assignment that overflowed to infinity keeps the largest finite value.</summary>
    public ReactiveProperty<double> Amount { get; }
}
