/*
 * Loads the shop's shipped configs through one shared AssetLoader and checks their lookups against
 * the package list in PurchaseServiceFixture.Data. Failing lookups are provoked with configs built
 * in memory, partial or empty, so they do not depend on what the assets contain. The ribbon test
 * also needs localized terms, which it reads through the static LocalizationService after setting
 * up a LocalizationFixture.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Assets;

namespace Game.Tests.Shop.Purchases;

/// <summary>The shop's config assets as shipped: every lookup the shop makes answers, and the ones outside the assets fail naming what is missing.</summary>
public sealed class ShopConfigAssetsTests
{
    private static readonly AssetLoader Assets = new(AssetLoader.DefaultContentRoot);

    [Fact]
    public void Item_icons_fall_back_to_their_kinds_default_and_a_kind_without_settings_fails()
    {
        var config = IapConfig.Load(Assets);
        // Both items are of the Currency kind yet get different icons, so the lookup has to
        // consider the item id and not the kind alone.
        Assert.Equal("SkillPoint", config.GetIapItemSetting(IapItemType.Currency, ItemId.skill_points_15).Icon);
        Assert.Equal("SuperCash", config.GetIapItemSetting(IapItemType.Currency, ItemId.SmallSuperCashBundle).Icon);
        Assert.Equal(-1, config.GetIapItemSetting(IapItemType.Boost, ItemId.Boost_X2_1H_X3).DataIdentifier);
        // Keeps just the first shipped row, which must not be one that serves chests. Reordering
        // the asset could therefore break this test.
        var partial = new IapConfig { IapItemSettings = [config.IapItemSettings[0]] };
        Assert.Equal("settings was null, iap type:Chest , item id: Chest_Medium",
            Assert.Throws<InvalidOperationException>(() => partial.GetIapItemSetting(IapItemType.Chest, ItemId.Chest_Medium)).Message);
    }

    [Fact]
    public void Instant_cash_offers_map_to_their_district_and_other_packages_do_not()
    {
        var config = IapConfig.Load(Assets);
        Assert.Equal(LimitedOfferName.InstantCashofferGeneralFactory, config.GetLimitedOfferInstantCashSetting(BundleId.F1_InstantCashOffer).LimitedOfferName);
        Assert.Equal(LimitedOfferName.InstantCashofferFurnitureFactory, config.GetLimitedOfferInstantCashSetting(BundleId.F6_InstantCashOffer).LimitedOfferName);
        Assert.Throws<NotImplementedException>(() => config.GetLimitedOfferInstantCashSetting(BundleId.SuperCashBundleSmall));
        // An enum cast accepts any number, so the check has to answer false for these ids rather
        // than rely on the cast to reject them.
        Assert.False(OffersConfig.IsSuperCashPurchase((BundleId)9000));
        Assert.False(OffersConfig.IsSuperCashPurchase((BundleId)9007));
    }

    [Fact]
    public void Every_package_has_its_offer_look_and_item_icons_and_trophy_offers_take_their_trophys_row()
    {
        var offers = OffersConfig.Load(Assets);
        var items = ItemConfig.Load(Assets);
        foreach (var bundle in PurchaseServiceFixture.Data.Bundles.Bundles)
        {
            // Comparing the id catches a lookup that answers with another package's row.
            Assert.Equal(bundle.Id, offers.GetIapPackageSetting(bundle.Id).BundleId);
            Assert.All(bundle.Items, i => Assert.NotEmpty(items.GetItemSetting(i.Id).Icon));
        }
        Assert.Equal("PrestigeStar", offers.GetIapPackageSetting(BundleId.TrophyOffer_MarketCapacity).Icon);
        // A config without rows reaches the failure path whatever the assets hold. The message has
        // to name the missing package.
        Assert.Equal("Couldn't find offer config for Vantor_Offer",
            Assert.Throws<InvalidOperationException>(() => new OffersConfig().GetRegularOfferSetting(BundleId.Vantor_Offer)).Message);
        Assert.Equal("ItemSetting for ID Chest_Medium", Assert.Throws<InvalidOperationException>(() => new ItemConfig().GetItemSetting(ItemId.Chest_Medium)).Message);
        Assert.True(SuperGemsCurrencyShopItemsConfig.Load(Assets).GetSetting(4).HasDealRibbon);
    }

    [Fact]
    public void A_package_ribbon_reads_timed_offer_only_where_the_offer_has_a_time_limit()
    {
        // Set up before the first term is read and disposed at the end of the test.
        using var terms = new Game.Tests.localization.LocalizationFixture();
        var offers = OffersConfig.Load(Assets);
        var timedTag = LocalizationService.GetLocalizedTerm(LocaKeys.TimedOfferTag);
        // Ribbons are recognised by their displayed text, so a bundle counts as timed when its
        // text equals the localized tag.
        var timedRibbons = PurchaseServiceFixture.Data.Bundles.Bundles.Where(b => b.HasDealRibbon && RibbonOf(b.Id) == timedTag).Select(b => b.Id).ToList();
        // Assert.All passes on an empty list, so this line makes sure there is something to check.
        Assert.Contains(BundleId.TrophyOffer_MarketCapacity, timedRibbons);
        Assert.All(timedRibbons, id => Assert.True(offers.GetIapPackageSetting(id).IsTimeLimited, id + " shows a timed-offer ribbon without a time limit"));
        // The counterpart to the market capacity offer: being a trophy offer does not by itself
        // mean a time limit.
        Assert.False(offers.GetIapPackageSetting(BundleId.TrophyOffer_BarrierTimeReduction).IsTimeLimited);
    }

    private static string RibbonOf(BundleId id)
    {
        // A package for which the lookup throws ArgumentException is left out of the timed list
        // instead of ending the test. Other exceptions still fail it.
        try { return LocalizationService.IapPackageRibbonText(id); }
        catch (ArgumentException) { return ""; }
    }
}
