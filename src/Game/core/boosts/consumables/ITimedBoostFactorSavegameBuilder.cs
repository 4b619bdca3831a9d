using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Entities.Boosts;

/// <summary>Makes the stored record of a boost period.</summary>
public interface ITimedBoostFactorSavegameBuilder
{
    TimedBoostFactorSavegameData CreateTimedBoostFactorSavegameData(DateTime startAt, DateTime endAt, double factor);
}
