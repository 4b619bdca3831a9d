using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The shop panel's state: which of its two shops shows and the active section of each. Every write reaches the
/// subscribers, also when the value does not change (re-selecting a section scrolls to it again). Not saved: each
/// scene starts with the in-app shop at its special offers.
/// </summary>
public sealed class ShopModel : VisibleModel
{
    private readonly ReactiveProperty<ShopType> _activeShopType = new(ShopType.IapShop, EqualityComparer<ShopType>.Create((_, _) => false));
    private readonly ReactiveProperty<IapShopSection> _activeIapShopSection =
        new(IapShopSection.SpecialOffers, EqualityComparer<IapShopSection>.Create((_, _) => false));
    private readonly ReactiveProperty<EventShopSection> _activeEventShopSection =
        new(EventShopSection.Default, EqualityComparer<EventShopSection>.Create((_, _) => false));

    public ShopModel(bool stackable) : base(stackable)
    {
        _activeShopType.AddTo(Disposer);
        _activeIapShopSection.AddTo(Disposer);
        _activeEventShopSection.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ShopType> ActiveShopType => _activeShopType;
    public ReadOnlyReactiveProperty<IapShopSection> ActiveIapShopSection => _activeIapShopSection;
    public ReadOnlyReactiveProperty<EventShopSection> ActiveEventShopSection => _activeEventShopSection;

    /// <summary>Selects <paramref name="activeSection"/> of the in-app shop and shows that shop; a value outside the sections throws and changes nothing.</summary>
    public void SetActiveIapSection(IapShopSection activeSection)
    {
        if (!Enum.IsDefined(activeSection)) throw new KeyNotFoundException("No category for active section " + (int)activeSection);
        _activeIapShopSection.Value = activeSection;
        _activeShopType.Value = ShopType.IapShop;
    }

    /// <summary>Selects <paramref name="activeSection"/> of the event shop and shows that shop; a value outside the sections throws and changes nothing.</summary>
    public void SetActiveEventSection(EventShopSection activeSection)
    {
        if (!Enum.IsDefined(activeSection)) throw new KeyNotFoundException("No category for active section " + (int)activeSection);
        _activeEventShopSection.Value = activeSection;
        _activeShopType.Value = ShopType.EventShop;
    }

    public void SetActiveShop(ShopType shopType) => _activeShopType.Value = shopType;
}
