using _Scripts.Core.Boosts.Enums;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>One mystery boost type and its pity counters.</summary>
public sealed class MysteryBoostSavegame : AbstractSavegame
{
    private readonly MysteryBoostSavegameData _data;

    public MysteryBoostSavegame(MysteryBoostSavegameData? data)
        : base(data)
    {
        var d = _data = data!;
        MysteryBoostType = (MysteryBoostType)d.MysteryBoostType;
        MysteryBoostPityCountSavegames = WrapList(d.MysteryBoostPityCountSavegames, nameof(d.MysteryBoostPityCountSavegames), e => new MysteryBoostPityCountSavegame(e));
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public MysteryBoostType MysteryBoostType { get; }

    public ObservableList<MysteryBoostPityCountSavegame> MysteryBoostPityCountSavegames { get; }

    /// <summary>Appends a counter at 0 for <paramref name="rarity"/> to the stored counters and its wrapper to the collection.</summary>
    public MysteryBoostPityCountSavegame AddPityCounter(ConsumableBoostRarity rarity)
    {
        var data = new MysteryBoostPityCountSavegameData { Rarity = (int)rarity, PityCountSavegameData = new CountSavegameData { Count = 0 } };
        RequireList(_data.MysteryBoostPityCountSavegames, nameof(_data.MysteryBoostPityCountSavegames)).Add(data);
        var savegame = new MysteryBoostPityCountSavegame(data);
        MysteryBoostPityCountSavegames.Add(savegame);
        return savegame;
    }
}
