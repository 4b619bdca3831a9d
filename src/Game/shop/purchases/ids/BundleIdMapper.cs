using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases.Ids;

/// <summary>Packages that stand for another feature's thing: a permanent sales modifier, an event factory's boost offer.</summary>
public static class BundleIdMapper
{
    public static BundleId GetBundleIdFromSalesModifierName(SalesModifierName salesModifierName) => salesModifierName switch
    {
        SalesModifierName.PermanentIdleCashBoost => BundleId.IdleCashClock,
        SalesModifierName.PermanentSalesBoost => BundleId.ProductionClock,
        _ => throw new ArgumentOutOfRangeException(nameof(salesModifierName), salesModifierName, null),
    };

    /// <summary>Only the two permanent clocks are sold; the social and VIP modifiers are never asked about.</summary>
    public static bool IsSalesModifierAvailableAsBundle(SalesModifierName salesModifierName) => salesModifierName switch
    {
        SalesModifierName.PermanentIdleCashBoost or SalesModifierName.PermanentSalesBoost => true,
        SalesModifierName.AdCampaign or SalesModifierName.Prestige or SalesModifierName.Skill => false,
        _ => throw new ArgumentOutOfRangeException(nameof(salesModifierName), salesModifierName, null),
    };

    public static BundleId GetEventBoostOfferBundleIdFromFactory(Factory factory) => (int)factory switch
    {
        1000 => BundleId.Event_Boost_Offer_Food,
        2000 => BundleId.Event_Boost_Offer_Space,
        3000 => BundleId.Event_Boost_Offer_Medieval,
        4000 => BundleId.Event_Boost_Offer_Candy,
        _ => throw new ArgumentOutOfRangeException(nameof(factory), factory, null),
    };
}
