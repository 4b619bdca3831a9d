namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>The recorded boost periods, in the order they were added.</summary>
public interface ITimedBoostFactorCollectionModel
{
    IReadOnlyList<ITimedBoostFactorModel> TimedBoostFactorModels { get; }
}
