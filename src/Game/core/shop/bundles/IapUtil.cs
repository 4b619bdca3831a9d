using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Core.Shop.Bundles;

/// <summary>
/// Which bundle belongs to which factory, district or offer: fixed facts of the shop over the bundle ids, built once.
/// </summary>
public static class IapUtil
{
    /// <summary>The six super-cash bundles of the shop, smallest first.</summary>
    public static readonly IReadOnlyList<BundleId> SuperCashBundles =
    [
        BundleId.SuperCashBundleSmall, BundleId.SuperCashBundleMedium, BundleId.SuperCashBundleBag, BundleId.SuperCashBundleLargeBag,
        BundleId.SuperCashBundleSuitcase, BundleId.SuperCashBundleSafe,
    ];

    /// <summary>
    /// The shop's trophy offers and the trophy each one grants, in the shop's order: the one table of which trophy an offer
    /// grants. The limited offer's rotation keeps its own order of the offers it cycles through (<c>TrophiesOfferChooser</c>).
    /// </summary>
    public static readonly IReadOnlyList<(BundleId Bundle, Trophy Trophy)> TrophyOffers =
    [
        (BundleId.TrophyOffer_WarehouseCapacity, Trophy.WarehouseCapacity),
        (BundleId.TrophyOffer_MarketCapacity, Trophy.MarketCapacity),
        (BundleId.TrophyOffer_WarehouseLoadingSpeed, Trophy.WarehouseLoadingSpeed),
        (BundleId.TrophyOffer_MarketLoadingSpeed, Trophy.MarketLoadingSpeed),
        (BundleId.TrophyOffer_WarehouseWalkingSpeed, Trophy.WarehouseWalkingSpeed),
        (BundleId.TrophyOffer_MarketWalkingSpeed, Trophy.MarketWalkingSpeed),
        (BundleId.TrophyOffer_BarrierTimeReduction, Trophy.BarrierTimeReduction),
    ];

    private static readonly Dictionary<BundleId, Trophy> TrophyByOffer = TrophyOffers.ToDictionary(o => o.Bundle, o => o.Trophy);

    public static bool IsTrophyOffer(BundleId bundleId) => TrophyByOffer.ContainsKey(bundleId);

    /// <summary>The trophy a trophy offer grants; another bundle is an error.</summary>
    public static Trophy GetTrophyFromIapPackageName(BundleId bundleId) => TrophyByOffer[bundleId];

    public static BundleId GetStarterPackageBundleId(Factory factory) => factory switch
    {
        Factory.DE1_F0_FoodEventFactory => BundleId.FE_Food_StarterPackage,
        _ when (int)factory == 2000 => BundleId.FE_Space_StarterPackage,
        _ when (int)factory == 3000 => BundleId.FE_Medieval_StarterPackage,
        _ when (int)factory == 4000 => BundleId.FE_Candy_StarterPackage,
        _ when !factory.IsEventFactory() && Enum.IsDefined(factory) => factory.ToDistrict() switch
        {
            District.GeneralDistrict => BundleId.F1_StarterPackage,
            District.AutomotiveDistrict => BundleId.F2_StarterPackage,
            District.ToyDistrict => BundleId.F3_StarterPackage,
            District.SportDistrict => BundleId.F4_StarterPackage,
            District.MusicDistrict => BundleId.F5_StarterPackage,
            District.FurnitureDistrict => BundleId.F6_StarterPackage,
            _ => throw new InvalidOperationException("No BundleId available for factory: " + factory),
        },
        _ => throw new InvalidOperationException("No BundleId available for factory: " + factory),
    };

    public static BundleId GetInstantCashOfferName(District district) => district switch
    {
        District.GeneralDistrict => BundleId.F1_InstantCashOffer,
        District.AutomotiveDistrict => BundleId.F2_InstantCashOffer,
        District.ToyDistrict => BundleId.F3_InstantCashOffer,
        District.SportDistrict => BundleId.F4_InstantCashOffer,
        District.MusicDistrict => BundleId.F5_InstantCashOffer,
        District.FurnitureDistrict => BundleId.F6_InstantCashOffer,
        _ when district.IsEventDistrict() => BundleId.F1_InstantCashOffer,
        _ => throw new ArgumentOutOfRangeException(nameof(district)),
    };

    /// <summary>
    /// The free share advertised on a super-cash bundle's ribbon, in percent: Android's store sells the packs with smaller
    /// shares than the other platforms' (the desktop's among them). The store catalogue's amounts give each pack at least
    /// the share of its platform's column against the medium pack.
    /// </summary>
    public static double GetPercentageFreeAmountForSuperCashBundle(BundleId bundleId, bool onAndroid) => bundleId switch
    {
        BundleId.SuperCashBundleBag => 20,
        BundleId.SuperCashBundleLargeBag => onAndroid ? 23 : 30,
        BundleId.SuperCashBundleSuitcase => onAndroid ? 25 : 35,
        BundleId.SuperCashBundleSafe => onAndroid ? 35 : 40,
        _ => throw new ArgumentOutOfRangeException(nameof(bundleId), "No Percentage for " + bundleId),
    };

    /// <summary>Whether the bundle's ribbon advertises a free share.</summary>
    public static bool HasPercentageFreeAmount(BundleId bundleId) =>
        bundleId is BundleId.SuperCashBundleBag or BundleId.SuperCashBundleLargeBag or BundleId.SuperCashBundleSuitcase or BundleId.SuperCashBundleSafe;

    /// <summary>The shop section header that stands for a bundle category.</summary>
    public static IapShopSection ToShopSectionHeader(this BundleCategory bundleCategory) => bundleCategory switch
    {
        BundleCategory.EventOffers or BundleCategory.SpecialOffers => IapShopSection.SpecialOffersHeader,
        BundleCategory.SuperCash => IapShopSection.SuperCashHeader,
        BundleCategory.Boosts => IapShopSection.ConsumableBoostsHeader,
        BundleCategory.SuperWorkers => IapShopSection.SuperWorkerHeader,
        BundleCategory.Trophies => IapShopSection.TrophyHeader,
        BundleCategory.SkillPoints => IapShopSection.SkillPointsHeader,
        BundleCategory.InstantCash => IapShopSection.InstantCashHeader,
        BundleCategory.SuperGems => IapShopSection.SuperGemHeader,
        BundleCategory.Other => IapShopSection.SpecialOffers,
        _ => throw new ArgumentOutOfRangeException(nameof(bundleCategory)),
    };

    /// <summary>The header of the section a part belongs to (the hundreds of its value).</summary>
    public static IapShopSection HeaderOf(IapShopSection section) => (IapShopSection)((int)section / 100 * 100);

    public static bool IsHeader(IapShopSection section) => (int)section % 100 == 0;
}
