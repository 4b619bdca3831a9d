using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>One mystery boost type and its pity counters.</summary>
public sealed class MysteryBoostSavegame : AbstractSavegame
{
    public MysteryBoostSavegame(MysteryBoostSavegameData? data)
        : base(data)
    {
        var d = data!;
        MysteryBoostType = (MysteryBoostType)d.MysteryBoostType;
        MysteryBoostPityCountSavegames = WrapList(d.MysteryBoostPityCountSavegames, nameof(d.MysteryBoostPityCountSavegames), e => new MysteryBoostPityCountSavegame(e));
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public MysteryBoostType MysteryBoostType { get; }

    public ObservableList<MysteryBoostPityCountSavegame> MysteryBoostPityCountSavegames { get; }
}
