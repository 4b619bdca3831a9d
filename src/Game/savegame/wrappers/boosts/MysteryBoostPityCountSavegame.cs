using _Scripts.Core.Boosts.Enums;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The pity counter of one rarity of a mystery boost.</summary>
public sealed class MysteryBoostPityCountSavegame : AbstractSavegame
{
    public MysteryBoostPityCountSavegame(MysteryBoostPityCountSavegameData? data)
        : base(data)
    {
        var d = data!;
        ConsumableBoostRarity = (ConsumableBoostRarity)d.Rarity;
        CountSavegame = new CountSavegame(d.PityCountSavegameData);
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public ConsumableBoostRarity ConsumableBoostRarity { get; }

    public CountSavegame CountSavegame { get; }
}
