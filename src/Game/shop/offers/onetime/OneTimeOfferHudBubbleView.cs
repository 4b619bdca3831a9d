using _Scripts.Services.Iap;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The one-time offer's HUD bubble: the offer's picture (its package setting's bubble icon) and the time its window
/// has left, shown while the offer is available; a tap (not the end of a scroll) reopens its pop-up.
/// </summary>
public sealed class OneTimeOfferHudBubbleView : AbstractHudBubbleView
{
    public OffersConfig? OffersConfig { get; set; }
    public BundleId BundleId { get; set; }
    public IapPackageAvailabilityModel? IapPackageAvailabilityModel { get; set; }
    public AbstractLimitedOfferScheduleModel? Schedule { get; set; }
    public IVisibleController? OfferPanel { get; set; }
    public ScrollableModel? Scrollable { get; set; }
    public Image? BubbleImage { get; set; }
    public Text? TimerText { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var availability = IapPackageAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability.");
        if (BubbleImage != null && OffersConfig?.GetIapPackageSetting(BundleId)?.BubbleIcon is { Length: > 0 } icon)
            BubbleImage.Sprite = Engine.Rendering.SpriteLibrary.Get(icon);
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        Schedule?.CurrentOfferTimeLeft.Subscribe(_ => Localize()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true).Subscribe(_ => OfferPanel?.Open()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => IapPackageAvailabilityModel?.IsAvailable.CurrentValue == true;

    public override string GetBubbleIdentifier() => nameof(OneTimeOfferHudBubbleView);

    protected override void Localize()
    {
        if (TimerText != null && Schedule != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, Math.Floor(Schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds)), 2);
    }
}
