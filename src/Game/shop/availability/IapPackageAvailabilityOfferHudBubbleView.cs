using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability;

/// <summary>
/// A package's bubble beside the HUD: shown while its availability model says the package can be bought (and it is not
/// dismissed); a tap, unless the camera is scrolling, opens the package's offer panel. The VIP offer's "VIP Bubble" is one.
/// </summary>
public sealed class IapPackageAvailabilityOfferHudBubbleView : AbstractHudBubbleView
{
    public IapPackageAvailabilityModel? AvailabilityModel { get; set; }
    public IVisibleController? OfferPanel { get; set; }
    public ScrollableModel? Scrollable { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var availability = AvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the package bubble has no availability.");
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true).Subscribe(_ => OfferPanel?.Open()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => AvailabilityModel?.IsAvailable.CurrentValue == true;

    protected override void Localize() { }
}
