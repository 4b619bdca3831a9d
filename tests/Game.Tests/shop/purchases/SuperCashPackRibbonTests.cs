using System.Text.Json;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Services.Localization.Service;
using Game.Tests.localization;

namespace Game.Tests.Shop.Purchases;

/// <summary>
/// What the super-cash packs' ribbons promise holds for the shipped packs: the amounts of the shop's tables and the
/// store catalogue's prices. A "% free" ribbon promises at least that share more super cash per dollar than the medium
/// pack gives, and less than one point over it; a "Best Deal" pack gives the most per dollar of all six.
/// </summary>
public sealed class SuperCashPackRibbonTests
{
    private sealed record Pack(BundleId Bundle, int Amount, decimal Price)
    {
        public double PerDollar => Amount / (double)Price;
    }

    private static List<Pack> ShippedPacks(params BundleId[] bundles)
    {
        var tables = BalancingTableLoader.FromDirectory(Path.Combine(AppContext.BaseDirectory, "Content"));
        var packages = tables.Load<IapPackageEntity>("Balancing/IapPackageEntity.json");
        var currencies = tables.Load<CurrencyBundleEntity>("Balancing/CurrencyBundleEntity.json");
        using var stream = typeof(Brightworks.Backend.BackendHost).Assembly.GetManifestResourceStream("Brightworks.Backend.Purchases.StoreCatalogue.json")!;
        var prices = JsonDocument.Parse(stream).RootElement.GetProperty("Products").EnumerateArray()
            .ToDictionary(p => p.GetProperty("StoreId").GetString()!, p => p.GetProperty("Price").GetDecimal());
        return (bundles.Length > 0 ? bundles : IapUtil.SuperCashBundles).Select(bundle =>
        {
            var row = Assert.Single(packages.Params, r => r.PackageId == (int)bundle);
            return new Pack(bundle, Assert.Single(currencies.Params, c => c.Id == row.DataId).CurrencyAmount, prices[row.PlaystoreId!]);
        }).ToList();
    }

    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, true)]
    [InlineData(RuntimePlatform.Android, false)]
    public void Every_ribbon_on_a_super_cash_pack_is_true_of_the_pack(RuntimePlatform platform, bool sharesExact)
    {
        using var _ = new LocalizationFixture();
        LocalizationService.Platform = platform;
        var packs = ShippedPacks();
        var medium = packs.Single(p => p.Bundle == BundleId.SuperCashBundleMedium);
        var best = packs.Max(p => p.PerDollar);
        var bestDeal = LocalizationService.GetLocalizedTerm(_Scripts.Services.Localization.LocaKeys.BestDealTag);
        var shares = 0;
        foreach (var pack in packs)
        {
            var ribbon = LocalizationService.IapPackageRibbonText(pack.Bundle);
            if (ribbon == bestDeal)
            {
                Assert.True(pack.PerDollar >= best, $"{pack.Bundle} says \"{ribbon}\" but gives {pack.PerDollar:0.0} a dollar, another pack {best:0.0}");
                continue;
            }
            if (!IapUtil.HasPercentageFreeAmount(pack.Bundle)) continue;
            var advertised = IapUtil.GetPercentageFreeAmountForSuperCashBundle(pack.Bundle, platform == RuntimePlatform.Android);
            Assert.Equal(LocalizationService.PercentageFree(advertised), ribbon);
            var share = (pack.PerDollar / medium.PerDollar - 1) * 100;
            Assert.True(share >= advertised, $"{pack.Bundle} says \"{ribbon}\" but gives {share:0.0} % more a dollar than the medium pack");
            if (sharesExact) Assert.True(share < advertised + 1, $"{pack.Bundle} says \"{ribbon}\" but gives {share:0.0} % more a dollar than the medium pack");
            shares++;
        }
        Assert.Equal(4, shares);
    }

    /// <summary>
    /// The conversion offer's pop-up and shop card promise the amount and the saving their text names; the shipped
    /// package grants that amount and its price is at least that share below the medium pack's.
    /// </summary>
    [Fact]
    public void The_conversion_offer_grants_the_super_cash_its_text_promises_at_the_saving_it_names()
    {
        using var _ = new LocalizationFixture();
        var packs = ShippedPacks(BundleId.SuperCash_Conversion_Bundle, BundleId.SuperCashBundleMedium);
        var (offer, medium) = (packs[0], packs[1]);
        Assert.Equal(PopUpOfferConfig.SuperCashConversionOfferAmount, offer.Amount);
        Assert.Equal(medium.Amount, offer.Amount);
        Assert.Contains(LocalizationService.SupercashAmount(offer.Amount), LocalizationService.IapPackageDescription(offer.Bundle));
        Assert.Equal(LocalizationService.SuperCashConversionOfferDescription(offer.Amount, PopUpOfferConfig.ConversionOfferReducedPercentage),
            LocalizationService.IapPackageDescription(offer.Bundle));
        var saving = (1 - (double)(offer.Price / medium.Price)) * 100;
        Assert.True(saving >= PopUpOfferConfig.ConversionOfferReducedPercentage, $"the offer costs {offer.Price}, only {saving:0.0} % below the medium pack's {medium.Price}");
    }
}
