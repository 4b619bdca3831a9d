namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// A map factory's idle cash waiting to be collected, as the map idle-cash panel reads and collects it: the amount,
/// the factor its video doubling is multiplied by, and the collection itself (the doubled amount, paid at once). The
/// island's idle cash (<see cref="global::_Scripts.Entities.Map.World.IMapFactoryIdleCash"/>) is the same amount, so one model serves both.
/// </summary>
public interface IMapFactoryPendingIdleCash : IMapFactoryIdleCash
{
    /// <summary>The factor of the idle-cash boosts that the ×2 of a video is multiplied by (1 without boosts).</summary>
    double TotalMultiplicativeBoostFactor { get; }

    /// <summary>Pays the factory's doubled idle cash into its district and restarts its time away; returns what was paid.</summary>
    double CollectAdBoostedIdleCash();
}
