using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The running time of one consumable boost type.</summary>
public class ActiveBoostSavegameData : AbstractSavegameData
{
    [RowId<ConsumableBoostType>]
    public int BoostType;

    public DurationSavegameData? DurationSavegameData;
}
