using _Scripts.Services.Savegame.Wrappers.Boosts;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>Makes the model of a stored boost period.</summary>
public interface ITimedBoostFactorFactory
{
    TimedBoostFactorModel CreateTimedBoostFactorModel(TimedBoostFactorSavegame savegame);
}
