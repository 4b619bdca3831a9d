/*
 * Wraps the save game's own reactive property rather than a copy, so SetCount writes straight into
 * the stored value and subscribers of Count see it.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using R3;

namespace _Scripts.Core.Models;

/// <summary>A persisted counter; publishes only changes.</summary>
public sealed class CountModel : AbstractModel, ICountModel
{
    private readonly ReactiveProperty<int> _count;

    public CountModel(ICountSavegame countSavegame) : this(ValidSavegame(countSavegame).Count) { }

    /// <summary>
    /// Runs inside the constructor chain, so a null save game is reported before its Count is read.
    /// </summary>
    private static ICountSavegame ValidSavegame(ICountSavegame savegame)
    {
        savegame.ThrowIfNull("countSavegame");
        return savegame;
    }

    internal CountModel(ReactiveProperty<int> storedCount) => _count = storedCount ?? throw new ArgumentNullException(nameof(storedCount));

    public ReadOnlyReactiveProperty<int> Count => _count;

    public void SetCount(int count) => _count.Value = count;
}
