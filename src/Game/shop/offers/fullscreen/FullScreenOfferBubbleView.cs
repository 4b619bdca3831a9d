using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Shop.Offers.Bubbles;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// A full-screen offer's HUD bubble: the offer setting's bubble picture, shown while the offer is available; a tap
/// (not the end of a scroll) opens the offer in the full-screen offer panel. Bubbles of different offers are
/// dismissed apart (by bundle id).
/// </summary>
public sealed class FullScreenOfferBubbleView : PackageHudBubbleView
{
    public FullScreenOffersConfig? FullScreenOffersConfig { get; set; }
    public IOfferSelectionController? OfferSelectionController { get; set; }

    protected override string? BubbleSprite() => FullScreenOffersConfig?.GetFullScreenOfferSettingForBundleId(BundleId).BubbleSprite;

    protected override void OnTapped() => OfferSelectionController?.OpenOffer(BundleId);
}
