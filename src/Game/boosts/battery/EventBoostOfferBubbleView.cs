using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Battery;

/// <summary>
/// The HUD bubble of a live event's boost offer: shown while the offer can be bought (and the bubble was not tapped
/// away), with the offer's bubble icon; a tap opens the offer through the offer selection.
/// </summary>
public sealed class EventBoostOfferBubbleView : AbstractHudBubbleView
{
    public IapPackageAvailabilityModel? BoostOfferAvailabilityModel { get; set; }
    public IOfferSelectionController? OfferSelection { get; set; }
    public BundleId BundleId { get; set; }

    /// <summary>The offer's bubble icon, from the offers' settings of the bundle.</summary>
    public string BubbleIcon { get; set; } = "";

    public Image? Icon { get; set; }

    protected override void Setup()
    {
        var availability = BoostOfferAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability model.");
        // Opened before the base setup's tap-away hides the bubble.
        BubbleButton?.OnClickAsObservable().Subscribe(_ => OfferSelection?.OpenOffer(BundleId)).AddTo(Disposer!);
        base.Setup();
        if (Icon != null && BubbleIcon.Length > 0) Icon.WithSprite(BubbleIcon);
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => BoostOfferAvailabilityModel?.IsAvailable.CurrentValue == true;
}
