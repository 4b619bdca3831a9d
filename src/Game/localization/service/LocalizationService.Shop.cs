/*
 * Maps a shop bundle, category or upgrade type to the text shown for it. The three main lookups,
 * for title, description and ribbon, share one shape: a switch over fixed ids first, then
 * membership tests against the offer sets and the trophy check, and an exception when nothing
 * matched. They delegate to the smaller methods for boosts, sales modifiers and recipe upgrades,
 * which hold their own mappings and can throw as well. Several cases are ranges over BundleId, so
 * the numeric order of that enum is part of the logic.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;
using DistrictId = _Scripts.Core.Domain.District;
using FactoryId = _Scripts.Core.Domain.Factory;

namespace _Scripts.Services.Localization.Service;

/// <summary>The texts of the shop: titles, descriptions, ribbons and subtitles of every package, permanent boosts and big upgrades.</summary>
public static partial class LocalizationService
{
    /// <summary>The line break the platforms' text renderer breaks a rich text at.</summary>
    private const string PlatformLineBreak = "\n";

    /// <summary>
    /// Some of these general texts also serve as package texts: LimitedOffer titles the super-cash
    /// conversion bundle, Congratulations titles the VIP subscriptions and TryForFree is their
    /// ribbon. Rewording one changes those places too.
    /// </summary>
    public static string LimitedOffer() => T(LocaKeys.LimitedOffer);
    public static string Congratulations() => T(LocaKeys.Congratulations);
    public static string SeasonPass() => T(LocaKeys.SeasonPass);
    public static string TryForFree() => T(LocaKeys.TryForFree);

    public static string BigUpgradeAtLevel(string upgradeReward, int level) => F(LocaKeys.BigUpgradeAtLevel, upgradeReward, level);
    public static string PlusItem(string itemText) => F(LocaKeys.PlusItem, itemText);
    public static string ItemPlus(string itemText) => F(LocaKeys.ItemPlus, itemText);
    public static string TimesValue(int amount) => F(LocaKeys.TimesValueTag, amount);
    /// <summary>
    /// The number is turned into a percentage text first and then inserted, so the FreeAmount
    /// translation receives a finished string and not a number.
    /// </summary>
    public static string PercentageFree(double percentage) => F(LocaKeys.FreeAmount, Percentage(percentage));
    /// <summary>
    /// The district only selects the cash symbol. The symbol is the first template argument and the
    /// number the second, the reverse of the parameter order, so translations must number their
    /// placeholders accordingly.
    /// </summary>
    public static string PercentageBoost(int percentageBoost, District district) => F(LocaKeys.PercentageBoost, NumberFormatterService.GetCashSymbol(district), percentageBoost);

    /// <summary>
    /// The boost text is made bold and coloured before it goes into the container, which keeps the
    /// styling off the surrounding words. The cash symbol is that of the food event district for
    /// every upgrade level.
    /// </summary>
    public static string RecipeOfferUpgradeLevel(RecipeUpgradeLevel upgradeLevel) =>
        F(LocaKeys.RecipeUpgradeContainer,
            PercentageBoost(RecipeUpgradeOfferUtil.GetPercentIncreaseDisplay(upgradeLevel), DistrictId.FoodEventDistrict).MakeBold().Colorize("#4f9934"));

    /// <summary>
    /// Only the super-cash amount is coloured. The percentage is formatted by Amount and not by
    /// Percentage, unlike in PercentageFree.
    /// </summary>
    public static string SuperCashConversionOfferDescription(double amount, double percentage) =>
        F(LocaKeys.SuperCashConversionOfferDescription, SupercashAmount(amount).Colorize("#0DBF1FFF"), Amount(percentage, false));

    /// <summary>
    /// The three string parameters are localization keys, not finished texts. Gold and ruby recipe
    /// offers use this form because they have an extra line; bronze has none and is built directly
    /// in IapPackageDescription.
    /// </summary>
    public static string GetRecipeUpgradeCombinedDescription(BundleId bundleId, string descriptionKey, string upgradeKey, string extraDescriptionKey)
    {
        // One colour, chosen by bundle, marks both the upgrade name inside the first line and the
        // whole extra line.
        var color = RecipeUpgradeOfferUtil.GetRecipeUpgradeOfferSecondaryColor(bundleId);
        // The extra line is set at 75% size. Its tags stay open to the end of the string, which is
        // why this part comes last.
        return F(descriptionKey, T(upgradeKey).Colorize(color)) + PlatformLineBreak + "<line-height=100%><size=75%>" + T(extraDescriptionKey).Colorize(color);
    }

    /// <summary>
    /// The switch only picks the key and T runs once on the result, so an unknown type throws
    /// before any lookup. A new upgrade type needs an arm here.
    /// </summary>
    public static string BigUpgrade(BigUpgradeType bigUpgradeType) => T(bigUpgradeType switch
    {
        BigUpgradeType.ExtraTransporter => LocaKeys.ExtraTransporter,
        BigUpgradeType.HugeCapacityIncrease => LocaKeys.HugeCapacityIncrease,
        BigUpgradeType.HugeProductionIncrease => LocaKeys.HugeProductionIncrase,
        BigUpgradeType.NewWorkstation => LocaKeys.NewWorkstation,
        _ => throw new ArgumentException("Unknown bigUpgradeType: " + bigUpgradeType),
    });

    public static string SalesModifierIapTitle(SalesModifierName iap) => T(iap switch
    {
        SalesModifierName.PermanentSalesBoost => LocaKeys.PermanentSalesBoostIapTitle,
        SalesModifierName.PermanentIdleCashBoost => LocaKeys.PermanentIdleCashBoostIapTitle,
        _ => throw new ArgumentException("No title localization available for IAP: " + iap),
    });

    /// <summary>
    /// The infinity sprite is put in front of either description, so the translations should not
    /// contain it themselves.
    /// </summary>
    public static string SalesModifierIapDescription(SalesModifierName iap) => InlineSpriteService.InfinitySprite() + " " + T(iap switch
    {
        SalesModifierName.PermanentSalesBoost => LocaKeys.PermanentSalesBoostIapDescription,
        SalesModifierName.PermanentIdleCashBoost => LocaKeys.PermanentIdleCashBoostIapDescription,
        _ => throw new ArgumentException("No description localization available for IAP: " + iap),
    });

    /// <summary>
    /// Arms are tried from top to bottom. The weekend test needs a discard with a condition because
    /// it calls a method, which a constant pattern cannot do. Weekend offers of any size share one
    /// name, whereas BoostOfferRibbon tells big from small.
    /// </summary>
    public static string BoostOfferName(BundleId bundleId) => T(bundleId switch
    {
        BundleId.Event_Boost_Offer_Food => LocaKeys.BoostOfferFoodEvent,
        BundleId.Event_Boost_Offer_Space => LocaKeys.BoostOfferSpaceEvent,
        BundleId.Event_Boost_Offer_Medieval => LocaKeys.BoostOfferMedievalEvent,
        BundleId.Event_Boost_Offer_Candy => LocaKeys.BoostOfferCandyEvent,
        _ when ShopOfferFacts.IsWeekendOffer(bundleId) => LocaKeys.WeekendOffer,
        BundleId.Boost_Offer_Small => LocaKeys.BoostOfferSparks,
        BundleId.Boost_Offer_Medium => LocaKeys.BoostOfferElectric,
        BundleId.Boost_Offer_Big => LocaKeys.BoostOfferLightning,
        _ => throw BundleNotHandled(bundleId),
    });

    /// <summary>
    /// The first matching arm wins. Boost_Offer_Small shares the first arm with the event boosts
    /// and the big weekend offers, so it gets the 4x ribbon, while Medium gets 6x and Big gets 8x.
    /// </summary>
    public static string BoostOfferRibbon(BundleId bundleId) => T(bundleId switch
    {
        _ when ShopOfferFacts.EventBoostOffers.Contains(bundleId) || ShopOfferFacts.IsBigWeekendOffer(bundleId) || bundleId == BundleId.Boost_Offer_Small => LocaKeys.Ribbon4x,
        _ when ShopOfferFacts.IsSmallWeekendOffer(bundleId) => LocaKeys.Ribbon5x,
        BundleId.Boost_Offer_Medium => LocaKeys.Ribbon6x,
        BundleId.Boost_Offer_Big => LocaKeys.Ribbon8x,
        _ => throw BundleNotHandled(bundleId),
    });

    /// <summary>
    /// Returns the exception instead of throwing it, so the switch arms can use it in a throw
    /// expression and need no dummy value.
    /// </summary>
    private static ArgumentException BundleNotHandled(BundleId bundleId) => new("Bundle ID " + bundleId + " is not handled");

    /// <summary>
    /// Accepts recipe offers only and throws for any other bundle, so callers must filter first, as
    /// LimitedOfferRibbonText does for the ticket doubler.
    /// </summary>
    public static string GetRecipeUpgradeRibbonText(BundleId bundleId) =>
        ShopOfferFacts.BronzeRecipeOffers.Contains(bundleId) ? T(LocaKeys.Ribbon4x)
        : ShopOfferFacts.GoldRecipeOffers.Contains(bundleId) || ShopOfferFacts.RubyRecipeOffers.Contains(bundleId) ? T(LocaKeys.BestDealTag)
        : throw new ArgumentOutOfRangeException(nameof(bundleId), bundleId, null);

    /// <summary>
    /// Having no subtitle is normal, so an unmatched bundle gives an empty string here, where the
    /// title, description and ribbon lookups throw.
    /// </summary>
    public static string OfferSubtitleText(BundleId bundleId) =>
        ShopOfferFacts.BronzeRecipeOffers.Contains(bundleId) ? T(LocaKeys.RecipeUpgradeRibbonBronze)
        : ShopOfferFacts.GoldRecipeOffers.Contains(bundleId) ? T(LocaKeys.RecipeUpgradeRibbonGold)
        : ShopOfferFacts.RubyRecipeOffers.Contains(bundleId) ? T(LocaKeys.RecipeUpgradeRibbonRuby)
        : bundleId == BundleId.EventTicketDoublerOffer ? T(LocaKeys.EventTicketDoublerOfferSubtitle)
        : string.Empty;

    public static string IapPackageTitle(BundleId bundleId)
    {
        switch (bundleId)
        {
            case BundleId.IdleCashClock: return SalesModifierIapTitle(SalesModifierName.PermanentIdleCashBoost);
            case BundleId.ProductionClock: return SalesModifierIapTitle(SalesModifierName.PermanentSalesBoost);
            case BundleId.F1_StarterPackage: return T(LocaKeys.StarterPackageTitle);
            case BundleId.F2_StarterPackage: return T(LocaKeys.StarterPackageTransportFactoryTitle);
            case BundleId.F3_StarterPackage: return T(LocaKeys.StarterPackageToyFactoryTitle);
            case BundleId.F4_StarterPackage: return T(LocaKeys.StarterPackageSportFactoryTitle);
            case BundleId.F5_StarterPackage: return T(LocaKeys.StarterPackageMusicFactoryTitle);
            case BundleId.F6_StarterPackage: return T(LocaKeys.StarterPackageFurnitureFactoryTitle);
            // The three sizes share one title, stored under the key of the small offer; the same
            // holds for their description.
            case BundleId.Small_SuperCashOffer or BundleId.Medium_SuperCashOffer or BundleId.Big_SuperCashOffer: return T(LocaKeys.SmallSuperCashOfferTitle);
            case BundleId.EventTicketDoublerOffer: return T(LocaKeys.EventTicketDoublerOfferTitle);
            case BundleId.SuperCash_Conversion_Bundle: return LimitedOffer();
            case BundleId.SuperGem_Offer_Small: return T(LocaKeys.SuperGemOfferSmall);
            case BundleId.SuperGem_Offer_Big: return T(LocaKeys.SuperGemOfferBig);
            case BundleId.Season_Pass_Offer: return SeasonPass();
            case BundleId.Vantor_Offer: return T(LocaKeys.VantorOffer);
            case BundleId.BoostOneTimeOffer: return T(LocaKeys.GenericBoostOffer);
            case BundleId.IdleTimeManagerOffer: return T(LocaKeys.ManagerOffer);
            case BundleId.NoAdOffer: return T(LocaKeys.NoAdOffer);
            // A range over enum numbers: an id inserted between the F1 and F6 offers would
            // silently receive this title. The description and ribbon switches use the same range.
            case >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer: return T(LocaKeys.InstantCashOfferTitle);
            case BundleId.Subscription_Weekly_VIP or BundleId.Subscription_Monthly_VIP: return Congratulations();
        }
        // Trophy offers are titled by group, so the three warehouse trophies share one title and
        // the three market trophies another. This check must precede the trophy lookup, which is
        // only asked about trophy offers.
        if (IapUtil.IsTrophyOffer(bundleId))
        {
            // Has no default arm: a trophy not listed here falls out of the switch, runs through
            // the set tests below and normally ends at the final exception.
            switch (IapUtil.GetTrophyFromIapPackageName(bundleId))
            {
                case Trophy.WarehouseCapacity or Trophy.WarehouseLoadingSpeed or Trophy.WarehouseWalkingSpeed: return T(LocaKeys.WarehouseTrophyOfferTitle);
                case Trophy.MarketCapacity or Trophy.MarketLoadingSpeed or Trophy.MarketWalkingSpeed: return T(LocaKeys.MarketTrophyOfferTitle);
                case Trophy.BarrierTimeReduction: return T(LocaKeys.EpicTrophyOfferTitle);
            }
        }
        if (ShopOfferFacts.BronzeRecipeOffers.Contains(bundleId)) return T(LocaKeys.RecipeUpgradeTitleBronze);
        if (ShopOfferFacts.GoldRecipeOffers.Contains(bundleId)) return T(LocaKeys.RecipeUpgradeTitleGold);
        if (ShopOfferFacts.RubyRecipeOffers.Contains(bundleId)) return T(LocaKeys.RecipeUpgradeTitleRuby);
        if (ShopOfferFacts.EventStarterPackages.Contains(bundleId)) return T(LocaKeys.EventFactoryBundleTitle);
        // Both kinds of boost offer are named by BoostOfferName. It also knows the weekend offers
        // and gives them the same text as the next line, so the order of these two tests does not
        // affect the title.
        if (ShopOfferFacts.EventBoostOffers.Contains(bundleId) || bundleId is >= BundleId.Boost_Offer_Small and <= BundleId.Boost_Offer_Big) return BoostOfferName(bundleId);
        if (ShopOfferFacts.IsWeekendOffer(bundleId)) return T(LocaKeys.WeekendOffer);
        throw new ArgumentException("No package title localization available for IAP Package: " + bundleId);
    }

    /// <summary>
    /// Follows the steps of IapPackageTitle, but the ids covered differ, so a new package has to be
    /// checked in both methods.
    /// </summary>
    public static string IapPackageDescription(BundleId bundleId)
    {
        switch (bundleId)
        {
            case BundleId.IdleCashClock: return SalesModifierIapDescription(SalesModifierName.PermanentIdleCashBoost);
            case BundleId.ProductionClock: return SalesModifierIapDescription(SalesModifierName.PermanentSalesBoost);
            // "and" binds tighter than "or", so this reads as the whole super-cash bundle range,
            // plus the ticket doubler. Empty means the package deliberately shows no description
            // and keeps it from reaching the exception at the end.
            case >= BundleId.SuperCashBundleSmall and <= BundleId.SuperCashBundleSafe or BundleId.EventTicketDoublerOffer: return string.Empty;
            case BundleId.F1_StarterPackage: return T(LocaKeys.StarterPackageDescription);
            // Packages F2 to F6 share one template and differ only in the factory name inserted;
            // F1 has a text of its own.
            case BundleId.F2_StarterPackage: return StarterPackageFactoryDescription(FactoryId.D2_F0_PipesFactory);
            case BundleId.F3_StarterPackage: return StarterPackageFactoryDescription(FactoryId.D3_F0_PaperFactory);
            case BundleId.F4_StarterPackage: return StarterPackageFactoryDescription(FactoryId.D4_F0_SteelFactory);
            case BundleId.F5_StarterPackage: return StarterPackageFactoryDescription(FactoryId.D5_F0_ClavesFactory);
            case BundleId.F6_StarterPackage: return StarterPackageFactoryDescription(FactoryId.D6_F0_FabricFactory);
            case BundleId.Small_SuperCashOffer or BundleId.Medium_SuperCashOffer or BundleId.Big_SuperCashOffer: return T(LocaKeys.SmallSuperCashOfferDescription);
            // 600 is the super-cash amount and 80 the percentage shown. Both are fixed here and
            // not read from the offer, so they must be changed by hand together with it.
            case BundleId.SuperCash_Conversion_Bundle: return SuperCashConversionOfferDescription(600, 80);
            // The duration is in seconds: 172800 / 3600 = 48 hours, or two days.
            case BundleId.IdleTimeManagerOffer: return F(LocaKeys.ManagerOfferDescription, TimeWithInlineSprite(172800, 2));
            case BundleId.NoAdOffer: return T(LocaKeys.NoAdOfferDescription);
            case >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer: return T(LocaKeys.InstantCashOfferDescription);
        }
        if (ShopOfferFacts.BronzeRecipeOffers.Contains(bundleId))
            return F(LocaKeys.RecipeUpgradeOfferDescription, T(LocaKeys.RecipeUpgradeLevelBronze).Colorize(RecipeUpgradeOfferUtil.GetRecipeUpgradeOfferSecondaryColor(bundleId)));
        if (ShopOfferFacts.GoldRecipeOffers.Contains(bundleId))
            return GetRecipeUpgradeCombinedDescription(bundleId, LocaKeys.RecipeUpgradeOfferDescription, LocaKeys.RecipeUpgradeLevelGold, LocaKeys.RecipeUpgradeOfferExtraDescriptionGold);
        if (ShopOfferFacts.RubyRecipeOffers.Contains(bundleId))
            return GetRecipeUpgradeCombinedDescription(bundleId, LocaKeys.RecipeUpgradeOfferDescription, LocaKeys.RecipeUpgradeLevelRuby, LocaKeys.RecipeUpgradeOfferExtraDescriptionRuby);
        if (ShopOfferFacts.EventStarterPackages.Contains(bundleId)) return T(LocaKeys.EventStarterDescription);
        if (IapUtil.IsTrophyOffer(bundleId))
        {
            // Each trophy has its own description, although titles are shared by group. Unlike the
            // title lookup, a trophy without an arm throws at once.
            return IapUtil.GetTrophyFromIapPackageName(bundleId) switch
            {
                Trophy.WarehouseCapacity => T(LocaKeys.WarehouseCapacityTrophyOfferDescription),
                Trophy.WarehouseLoadingSpeed => T(LocaKeys.WarehouseLoadingSpeedTrophyOfferDescription),
                Trophy.WarehouseWalkingSpeed => T(LocaKeys.WarehouseWalkingSpeedTrophyOfferDescription),
                Trophy.MarketCapacity => T(LocaKeys.MarketCapacityTrophyOfferDescription),
                Trophy.MarketLoadingSpeed => T(LocaKeys.MarketLoadingSpeedTrophyOfferDescription),
                Trophy.MarketWalkingSpeed => T(LocaKeys.MarketWalkingSpeedTrophyOfferDescription),
                Trophy.BarrierTimeReduction => F(LocaKeys.BarrierUnlockTrophyOfferDescription, TrophySecondaryEffectPercentageFromRaw(1.2, false).Colorize("#F3FE00FF")),
                _ => throw new ArgumentException("No package desciption localization available for IAP Package: " + bundleId),
            };
        }
        throw new ArgumentException("No package description localization available for IAP Package: " + bundleId);
    }

    /// <summary>
    /// Factory is called here as the method that names a factory. Because the class has a method of
    /// that name, the enum's members are reached through the FactoryId alias.
    /// </summary>
    private static string StarterPackageFactoryDescription(FactoryId firstFactory) =>
        F(LocaKeys.StarterPackageFactorySpecificDescription, Factory(firstFactory));

    /// <summary>
    /// The ribbon of a package. The timed offers (super-cash offers, every instant-cash offer and the trophy offers)
    /// all carry the timed-offer tag; only ids the shop does not sell are an error.
    /// </summary>
    public static string IapPackageRibbonText(BundleId bundleId)
    {
        switch (bundleId)
        {
            case BundleId.IdleCashClock or BundleId.ProductionClock or BundleId.SuperCashBundleSmall: return T(LocaKeys.BestDealTag);
            case BundleId.SuperCashBundleMedium: return T(LocaKeys.MostPopularTag);
            // The free percentage is computed for each bundle and also depends on IsAndroid, so
            // the same bundle can show different numbers on different platforms.
            case >= BundleId.SuperCashBundleBag and <= BundleId.SuperCashBundleSafe:
                return PercentageFree(IapUtil.GetPercentageFreeAmountForSuperCashBundle(bundleId, IsAndroid));
            // The range covers F1 to F4 only, with F5 and F6 named separately. Check the enum's
            // numbering before merging them into one range.
            case >= BundleId.F1_StarterPackage and <= BundleId.F4_StarterPackage or BundleId.F5_StarterPackage or BundleId.F6_StarterPackage: return TimesValue(4);
            case BundleId.SuperCash_Conversion_Bundle: return F(LocaKeys.ValuePercentageReduced, 90);
            // Two templates are nested: the percentage first becomes a "free" text, which is then
            // wrapped as a plus item.
            case BundleId.SuperGem_Offer_Small or BundleId.SuperGem_Offer_Big: return PlusItem(PercentageFree(ShopOfferFacts.GetPercentageFreeAmountForSuperGemBundle(bundleId)));
            case BundleId.Season_Pass_Offer: return TimesValue(16);
            case BundleId.Vantor_Offer: return TimesValue(8);
            case BundleId.Subscription_Weekly_VIP or BundleId.Subscription_Monthly_VIP: return TryForFree();
            // Two stacked labels share the return below. As a range, this also takes in whatever
            // ids are numbered between the small and the big offer.
            case >= BundleId.Small_SuperCashOffer and <= BundleId.Big_SuperCashOffer:
            case >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer:
                return T(LocaKeys.TimedOfferTag);
        }
        // This condition decides which ids reach BoostOfferRibbon, which throws for ids it does
        // not know. A boost offer added to the sets or the range needs a matching arm there.
        if (ShopOfferFacts.EventBoostOffers.Contains(bundleId) || ShopOfferFacts.IsWeekendOffer(bundleId) || bundleId is >= BundleId.Boost_Offer_Small and <= BundleId.Boost_Offer_Big)
            return BoostOfferRibbon(bundleId);
        if (IapUtil.IsTrophyOffer(bundleId)) return T(LocaKeys.TimedOfferTag);
        throw new ArgumentException("No package desciption localization available for IAP Package: " + bundleId);
    }

    /// <summary>
    /// The category picks the ribbon; the bundle id matters only for event offers and super-cash.
    /// The ticket doubler is caught before GetRecipeUpgradeRibbonText, which would throw for it,
    /// and shows no ribbon.
    /// </summary>
    public static string LimitedOfferRibbonText(BundleCategory bundleCategory, BundleId bundleId) => bundleCategory switch
    {
        BundleCategory.EventOffers => bundleId == BundleId.EventTicketDoublerOffer ? string.Empty : GetRecipeUpgradeRibbonText(bundleId),
        BundleCategory.SpecialOffers => F(LocaKeys.TimesValueTag, 4),
        BundleCategory.SuperCash => bundleId == BundleId.SuperCash_Conversion_Bundle ? F(LocaKeys.ValuePercentageReduced, 80) : F(LocaKeys.SuperCashOfferRibbon, 2),
        BundleCategory.Boosts => "## Best Boosts ##",
        BundleCategory.SuperWorkers => "## Best SW ##",
        BundleCategory.Trophies => T(LocaKeys.BestDealTag),
        BundleCategory.SkillPoints => "## Best SP ##",
        BundleCategory.InstantCash => F(LocaKeys.InstantCashOfferRibbon, 50),
        BundleCategory.Other => "## Other ##",
        _ => throw new ArgumentOutOfRangeException(nameof(bundleCategory), "No Loca for Ribbon for Category " + bundleCategory),
    };
}
