using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>
/// Chooses the offer's rewards container by its bundle (starter packs, super-cash offers, trophies, event starters,
/// the ticket doubler, instant cash; none for event recipe upgrades), hides the others, and sets a trophy container up
/// with the bundle's first trophy. The chosen container is where the item views go.
/// </summary>
public sealed class RewardsContainerDecorator(OfferPackageAbstractDecorable decorable, OffersConfig offersConfig, BundleModel bundle)
    : OfferPackageAbstractDecorator(decorable)
{
    public const string TrophyIconName = "Trophy Icon";

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        foreach (var container in view.RewardsContainers.Values) container.SetActive(false);
        var name = ContainerFor(bundle.BundleId);
        view.ActiveRewardsContainerView = null;
        view.ShownTrophy = null;
        if (name == null || !view.RewardsContainers.TryGetValue(name, out var chosen)) return;
        if (name is OfferPackageView.TrophyRewardsContainer or OfferPackageView.EpicTrophyRewardsContainer)
        {
            var trophy = bundle.Items.OfType<TrophyItemModel>().First();
            var icon = offersConfig.GetIapPackageSetting(bundle.BundleId).Icon;
            if (chosen.Children.FirstOrDefault(c => c.Name == TrophyIconName)?.GetComponent<Image>() is { } image && icon.Length > 0) image.Sprite = SpriteLibrary.Get(icon);
            view.ShownTrophy = trophy;
            if (chosen.GetComponent<TrophyRewardsContainerView>() is { } names)
            {
                names.SetTrophy(trophy);
                names.Initialize(disposer);
            }
        }
        chosen.SetActive(true);
        view.ActiveRewardsContainerView = chosen;
    }

    /// <summary>The container of <paramref name="id"/>, null for the offers without one; an id outside the table fails.</summary>
    public static string? ContainerFor(BundleId id) => id switch
    {
        >= BundleId.F1_StarterPackage and <= BundleId.F4_StarterPackage or BundleId.F5_StarterPackage or BundleId.F6_StarterPackage => OfferPackageView.StarterPackContainer,
        BundleId.Small_SuperCashOffer or BundleId.Medium_SuperCashOffer or BundleId.Big_SuperCashOffer or BundleId.SuperCash_Conversion_Bundle =>
            OfferPackageView.DefaultRewardsContainer,
        >= BundleId.TrophyOffer_WarehouseCapacity and <= BundleId.TrophyOffer_MarketWalkingSpeed => OfferPackageView.TrophyRewardsContainer,
        BundleId.TrophyOffer_BarrierTimeReduction => OfferPackageView.EpicTrophyRewardsContainer,
        _ when BundleImporter.RecipeUpgradeBundleIds.Contains(id) => null,
        BundleId.FE_Food_StarterPackage or BundleId.FE_Space_StarterPackage or BundleId.FE_Medieval_StarterPackage or BundleId.FE_Candy_StarterPackage =>
            OfferPackageView.EventStarterRewardsContainer,
        BundleId.EventTicketDoublerOffer => OfferPackageView.EventTicketDoublerRewardsContainer,
        >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer => OfferPackageView.InstantCashRewardsContainer,
        _ => throw new ArgumentOutOfRangeException(nameof(id), "No such case in decorator setup: " + id),
    };
}
