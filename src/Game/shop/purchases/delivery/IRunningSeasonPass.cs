namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>The running event season's pass, as the season-pass package sees it (the event seasons provide it).</summary>
public interface IRunningSeasonPass
{
    bool HasRunningSeason { get; }

    /// <summary>Marks the pass of the running season owned.</summary>
    void PurchaseCurrentSeasonPass();
}
