using _Scripts.Entities.Shop.Purchases.Delivery;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// The season pass as the store's delivery sees it: a season can own the pass when its offer was shown for one or a
/// season runs now; owning it writes the stored flag through the run's one <see cref="global::_Scripts.Entities.Events.Seasons.Pass.SeasonPassPurchaseProcessor"/>.
/// </summary>
public sealed class StoredSeasonPass(SeasonPassPurchaseProcessor passes) : IRunningSeasonPass
{
    private readonly SeasonPassPurchaseProcessor _passes = passes ?? throw new ArgumentNullException(nameof(passes));

    public bool HasRunningSeason => _passes.HasSeasonToOwnPass;

    public void PurchaseCurrentSeasonPass() => _passes.PurchaseSeasonPass();
}
