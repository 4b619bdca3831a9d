using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Boosts.Rewards;

/// <summary>
/// The event season's points in a factory load, which rewards of season points pay into. The event season's load step
/// publishes itself as this at the load's set-up and builds the points in its frame, before the rewards are processed.
/// </summary>
public interface IEventSeasonPointsCurrency
{
    /// <summary>The points of the current season (or of the next one to become current); null until the season's frame built them.</summary>
    CurrencyBundle? SeasonPoints { get; }
}
