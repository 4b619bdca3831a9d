using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization.Service;
using Engine.Assets;
using Game.Tests.localization;

namespace Game.Tests.Shop.Offers;

/// <summary>The full-screen offer's looks per bundle and the order of its reward rows.</summary>
public sealed class FullScreenOfferTests
{
    private static readonly Lazy<FullScreenOffersConfig> Shipped = new(() => FullScreenOffersConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot)));

    [Theory]
    [InlineData(BundleId.D4_WeekendWidgetOffer_Small, BundleId.D1_WeekendWidgetOffer_Small)]
    [InlineData(BundleId.FE_WeekendWidgetOffer_Big, BundleId.D1_WeekendWidgetOffer_Big)]
    [InlineData(BundleId.Boost_Offer_Medium, BundleId.Boost_Offer_Medium)]
    public void A_weekend_offer_of_any_district_takes_the_first_districts_look_of_its_size(BundleId bundle, BundleId row)
    {
        Assert.Equal(row, Shipped.Value.GetFullScreenOfferSettingForBundleId(bundle).BundleId);
    }

    [Fact]
    public void Every_look_that_shows_a_deal_ribbon_has_a_ribbon_text_for_its_bundle()
    {
        using var _ = new LocalizationFixture();
        var withoutText = Shipped.Value.FullScreenOfferSettings.Where(s => s.HasDealRibbon).Select(s => s.BundleId).Where(id =>
        {
            try { return string.IsNullOrEmpty(LocalizationService.IapPackageRibbonText(id)); }
            catch (ArgumentException) { return true; }
        }).ToList();
        Assert.Empty(withoutText);
    }

    [Fact]
    public void A_bundle_without_a_look_fails_with_its_name()
    {
        var error = Assert.Throws<ArgumentException>(() => Shipped.Value.GetFullScreenOfferSettingForBundleId(BundleId.SuperCashBundleSmall));
        Assert.Equal("Setting for BundleId SuperCashBundleSmall is null.", error.Message);
    }

    [Fact]
    public void The_rows_show_the_lead_boost_first_then_the_other_boosts_then_currencies_then_the_rest()
    {
        var bundle = new IapBundleModel(BundleId.Boost_Offer_Big);
        var cash = new CurrencyItemModel(ItemId.Unset, RewardType.SuperCash, 100, Factory.D1_F0_IronOreFactory);
        var lead = new ConsumableBoostItemModel(ItemId.Unset, (ConsumableBoostType)1, 5);
        var low = new ConsumableBoostItemModel(ItemId.Unset, (ConsumableBoostType)2, 1);
        var high = new ConsumableBoostItemModel(ItemId.Unset, (ConsumableBoostType)3, 1);
        var clock = new PermanentSalesModifierItemModel(ItemId.Unset);
        foreach (var item in new AbstractItemModel[] { clock, cash, low, lead, high }) bundle.AddItem(item, false);

        Assert.Equal([lead, high, low, cash, clock], FullScreenOfferPanelItemView.SortedEntries(bundle).Select(e => e.Item));
    }
}
