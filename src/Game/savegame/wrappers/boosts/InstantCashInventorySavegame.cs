/*
 * Presents the stored instant-cash items as an observable collection of wrappers, built once at
 * construction.
 */
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The inventory of instant-cash items.</summary>
public sealed class InstantCashInventorySavegame : AbstractSavegame
{
    public InstantCashInventorySavegame(InstantCashInventorySavegameData? data)
        : base(data)
    {
        var d = data!;
        // Wrappers keep their entry's record, so editing an item reaches the stored data, while
        // adding or removing one here does not.
        InstantCashItemSavegames = WrapList(d.InstantCashItemSavegames, nameof(d.InstantCashItemSavegames), e => new InstantCashItemSavegame(e));
    }

    public ObservableList<InstantCashItemSavegame> InstantCashItemSavegames { get; }
}
