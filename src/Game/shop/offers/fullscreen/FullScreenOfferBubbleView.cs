using _Scripts.Core;
using _Scripts.Entities.Ui;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// A full-screen offer's HUD bubble: the offer setting's bubble picture, shown while the offer is available; a tap
/// (not the end of a scroll) opens the offer in the full-screen offer panel. Bubbles of different offers are
/// dismissed apart (by bundle id).
/// </summary>
public sealed class FullScreenOfferBubbleView : AbstractHudBubbleView
{
    public BundleId BundleId { get; set; }
    public FullScreenOffersConfig? FullScreenOffersConfig { get; set; }
    public IOfferSelectionController? OfferSelectionController { get; set; }
    public IapPackageAvailabilityModel? IapPackageAvailabilityModel { get; set; }
    public ScrollableModel? Scrollable { get; set; }
    public Image? BubbleImage { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var availability = IapPackageAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability.");
        if (BubbleImage != null && FullScreenOffersConfig?.GetFullScreenOfferSettingForBundleId(BundleId).BubbleSprite is { Length: > 0 } sprite)
            BubbleImage.Sprite = Engine.Rendering.SpriteLibrary.Get(sprite);
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true)
            .Subscribe(_ => OfferSelectionController?.OpenOffer(BundleId)).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => IapPackageAvailabilityModel?.IsAvailable.CurrentValue == true;

    public override string GetBubbleIdentifier() => BundleId.ToString();
}
