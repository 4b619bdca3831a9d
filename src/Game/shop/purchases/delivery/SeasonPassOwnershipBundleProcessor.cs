using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// The season pass: it is delivered whenever a season can own it (the event seasons decide which). Without one the
/// purchase service refuses it before anything is granted, and the store transaction stays pending for a later delivery.
/// A pass belongs to one season and is written on that season's entry when delivered, so re-applying what the account
/// owns (a restore) grants no season a pass.
/// </summary>
public sealed class SeasonPassOwnershipBundleProcessor(BundleModel bundle, BundleProvider provider, IEventBus eventBus, IRunningSeasonPass season)
    : BundleProcessor(bundle, provider, eventBus)
{
    public const string NoRunningSeasonReason = "No event season can own the season pass now: it is kept pending.";
    private readonly IRunningSeasonPass _season = season ?? throw new ArgumentNullException(nameof(season));

    public override string? RefusalReason() => _season.HasRunningSeason ? null : NoRunningSeasonReason;

    public override void Purchase()
    {
        if (RefusalReason() is { } reason) throw new InvalidOperationException(reason);
        base.Purchase();
        _season.PurchaseCurrentSeasonPass();
    }
}
