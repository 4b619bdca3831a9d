namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The running boosts and the timed boost factors.</summary>
public class AllActiveBoostsSavegameData : AbstractSavegameData
{
    [KeyedList("BoostType")]
    public List<ActiveBoostSavegameData>? AllActiveBoosts;

    public List<TimedBoostFactorSavegameData>? AllTimedBoostFactors;

    public OwnershipSavegameData? HasFirstBoostHasExpiredOwnershipSavegameData;
}
