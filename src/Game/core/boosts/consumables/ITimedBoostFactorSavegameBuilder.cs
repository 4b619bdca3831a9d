using _Scripts.Core.Savegame.Data.Boosts;

namespace _Scripts.Core.Boosts.Consumables;

/// <summary>Makes the stored record of a boost period.</summary>
public interface ITimedBoostFactorSavegameBuilder
{
    TimedBoostFactorSavegameData CreateTimedBoostFactorSavegameData(DateTime startAt, DateTime endAt, double factor);
}
