namespace _Scripts.Core.Savegame.Data.Boosts;

/// <summary>An income boost factor with the time window in which it applied.</summary>
public class TimedBoostFactorSavegameData : AbstractSavegameData
{
    public long StartAtTicks;

    public long EndAtTicks;

    public double Factor;
}
