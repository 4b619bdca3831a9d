/*
 * Exposes a stored whole number as an observable counter, as TimeReductionSavegame does for
 * watched ads.
 */
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>A counter.</summary>
public sealed class CountSavegame : AbstractSavegame, ICountSavegame
{
    public CountSavegame(CountSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Bound without conversion; this class sets no lower or upper limit.
        Count = SavegameProperty.Bind(d.Count, v => d.Count = v);
    }

    public ReactiveProperty<int> Count { get; }
}
