using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Boosts;

/// <summary>Makes the model of a stored boost period.</summary>
public interface ITimedBoostFactorFactory
{
    TimedBoostFactorModel CreateTimedBoostFactorModel(TimedBoostFactorSavegame savegame);
}
