using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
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

    /// <summary>
    /// Every bundle the panel has a look for reads, in every language, a title, the description its permanent items
    /// show and, for the idle time manager, the line that the upgrade is permanent: each filled in, none left in English.
    /// </summary>
    [Fact]
    public void Every_offer_the_panel_shows_has_its_title_description_and_permanent_line_in_every_language()
    {
        using var _ = new LocalizationFixture();
        // The chest one-time offer has a look for its bubble but sells through its own pop-up, which titles it by its chest.
        var bundles = Shipped.Value.FullScreenOfferSettings.Select(s => s.BundleId).Where(id => id != BundleId.ChestOneTimeOffer).ToList();
        Assert.Contains(BundleId.IdleTimeManagerOffer, bundles);
        var described = new[] { BundleId.IdleCashClock, BundleId.ProductionClock, BundleId.IdleTimeManagerOffer, BundleId.NoAdOffer }.Where(bundles.Contains).ToList();
        string[] Texts() =>
            [.. bundles.Select(LocalizationService.IapPackageTitle), .. described.Select(LocalizationService.IapPackageDescription), LocalizationService.ThisUpgradeIsPermenant()];
        var english = Texts();
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>().Where(l => l != Language.English))
        {
            LocalizationService.SetLanguage(language);
            var texts = Texts();
            if (!texts[^1].Contains(LocalizationService.Permanent())) faults.Add($"{language}: the permanent line lacks its word: {texts[^1]}");
            faults.AddRange(texts.Where(t => string.IsNullOrWhiteSpace(t) || t.Contains('{')).Select(t => $"{language}: unfilled: '{t}'"));
            // A title may be a name shared by all languages (the season pass in some); a description or the permanent line never is.
            faults.AddRange(texts.Skip(bundles.Count).Where((t, i) => t == english[bundles.Count + i]).Select(t => $"{language}: still in English: {t}"));
        }
        Assert.Empty(faults);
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
