using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The inventory of instant-cash items.</summary>
public sealed class InstantCashInventorySavegame : AbstractSavegame
{
    public InstantCashInventorySavegame(InstantCashInventorySavegameData? data)
        : base(data)
    {
        var d = data!;
        InstantCashItemSavegames = WrapList(d.InstantCashItemSavegames, nameof(d.InstantCashItemSavegames), e => new InstantCashItemSavegame(e));
    }

    public ObservableList<InstantCashItemSavegame> InstantCashItemSavegames { get; }
}
