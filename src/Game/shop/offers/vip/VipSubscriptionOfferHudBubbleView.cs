/*
 * Subscribes in Setup to the availability model, so that each emitted value re-runs the base
 * class's visibility update, while IsBubbleAvailable answers from the model's current value;
 * AvailabilityModel must therefore be set before Setup runs, or it throws.
 */
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>The "VIP Bubble" beside the HUD: shown while the VIP offer is available; a tap opens the offer's panel.</summary>
public sealed class VipSubscriptionOfferHudBubbleView : AbstractHudBubbleView
{
    public IapPackageAvailabilityModel? AvailabilityModel { get; set; }
    public IVisibleController? OfferPanel { get; set; }
    public ScrollableModel? Scrollable { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var availability = AvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP bubble has no availability.");
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        // A null Scrollable counts as not scrolling, because null != true, and a null OfferPanel
        // turns the tap into a no-op.
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true).Subscribe(_ => OfferPanel?.Open()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => AvailabilityModel?.IsAvailable.CurrentValue == true;

    protected override void Localize() { }
}
