using _Scripts.Core.Shop.Enums;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Shop;

/// <summary>
/// The purchase page: a chosen bundle granted (a subscription bought in the store), the two permanent clocks flipped,
/// the super-cash and instant-cash offers made purchasable again, and the held subscriptions ended.
/// </summary>
public sealed class IapDebugPage : IDebugOptionContainer
{
    private BundleId _bundleId = Core.Shop.Enums.BundleId.Small_SuperCashOffer;

    public IapDebugPage(CheatsConfig config, IapCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.IapCategory;
        Entries =
        [
            DebugEntry.Choice(c, "IAP to Trigger", () => _bundleId, v => ConsumableItemsDebugPage.Notify(() => _bundleId = v, "IapBundle"), 1),
            DebugEntry.Button(c, "Trigger IAP", () => cheats.PurchaseBundleId(_bundleId), 2),
            DebugEntry.Button(c, "Toggle Production Clock", cheats.BuyProductionClock, 3),
            DebugEntry.Button(c, "Toggle Idle Cash Clock", cheats.BuyIdleCashClock, 4),
            DebugEntry.Button(c, "Reset SuperCash Offer", cheats.ResetSuperCashOfferOwnership, 5),
            DebugEntry.Button(c, "Reset InstantCash Offer", cheats.ResetInstantCashOfferOwnership, 6),
            DebugEntry.Button(c, "End Running Subscriptions", () => cheats.EndRunningSubscriptions(), 7),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public BundleId BundleId
    {
        get => _bundleId;
        set => _bundleId = value;
    }
}
