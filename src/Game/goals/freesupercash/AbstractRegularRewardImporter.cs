using _Scripts.Core.Timing;
using Engine.Injection;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>The regular rewards' balancing values: the super cash they pay and their interval.</summary>
public abstract class AbstractRegularRewardImporter : IInitializable, ISuperCashRewardData, ITimedData
{
    public abstract void Initialize();
    public abstract double GetSuperCashReward(int identifier);
    public abstract double MaxDuration(int dataIdentifier);
    public abstract double TimePerExtension(int dataIdentifier);
}
