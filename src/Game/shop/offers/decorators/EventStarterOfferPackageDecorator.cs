using System.Numerics;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Items;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>
/// The layout of an event factory's starter package: no icon, a smaller large description, and the event-starter
/// rewards container given the bundle's skills and its super cash (none when it sells none).
/// </summary>
public sealed class EventStarterOfferPackageDecorator(OfferPackageAbstractDecorable decorable, BundleModel bundle) : OfferPackageAbstractDecorator(decorable)
{
    public const float DescriptionTextSizeX = 133.39f;
    public const float DescriptionTextSizeY = 38.02f;

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        view.ForegroundImage?.SceneObject.SetActive(false);
        view.LargeForegroundImage?.SceneObject.SetActive(false);
        if (view.LargeDescription?.SceneObject.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = new Vector2(DescriptionTextSizeX, DescriptionTextSizeY);
        var skills = bundle.Items.OfType<SkillItemModel>().ToList();
        // The event starter packages sell their skills with a boost and no super cash: that shows no super-cash amount
        // rather than leaving the package without a view.
        var superCash = bundle.Items.OfType<CurrencyItemModel>().FirstOrDefault(i => i.CurrencyType == RewardType.SuperCash)?.Amount ?? 0;
        if (view.RewardsContainers.GetValueOrDefault(OfferPackageView.EventStarterRewardsContainer)?.GetComponent<EventStarterRewardsContainerView>() is { } container)
        {
            container.SetEventOfferRewards(skills, superCash);
            container.Initialize(disposer);
        }
    }
}
