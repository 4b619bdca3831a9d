using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The card of the event skills on offer: one item view per skill, in the order of the event's two bells.</summary>
public sealed class EventShopSkillOfferView : AbstractView
{
    public List<EventShopSkillOfferItemView> EventShopSkillOfferItemViews { get; } = [];

    protected override void Setup() { }
    protected override void Localize() { }
    protected override void OnDispose() { }
}
