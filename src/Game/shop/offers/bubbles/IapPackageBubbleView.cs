using _Scripts.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.Iap;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// A package's HUD bubble: the package setting's bubble icon, shown while the package is available; a tap (not the end
/// of a scroll) opens the package's offer. Bubbles of different packages are dismissed apart (by bundle id).
/// </summary>
public sealed class IapPackageBubbleView : AbstractHudBubbleView
{
    public OffersConfig? OffersConfig { get; set; }
    public BundleId BundleId { get; set; }
    public IapPackageAvailabilityModel? IapPackageAvailabilityModel { get; set; }
    public IVisibleController? OfferPanel { get; set; }
    public ScrollableModel? Scrollable { get; set; }
    public Image? BubbleImage { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var availability = IapPackageAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability.");
        if (BubbleImage != null && OffersConfig?.GetIapPackageSetting(BundleId)?.BubbleIcon is { Length: > 0 } icon)
            BubbleImage.Sprite = Engine.Rendering.SpriteLibrary.Get(icon);
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true).Subscribe(_ => OfferPanel?.Open()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => IapPackageAvailabilityModel?.IsAvailable.CurrentValue == true;

    public override string GetBubbleIdentifier() => BundleId.ToString();
}

/// <summary>The countdown on a limited offer's bubble: the time the schedule's current window has left, to two units.</summary>
public sealed class LimitedOfferPackageTimerBubbleView : AbstractView
{
    public AbstractLimitedOfferScheduleModel? LimitedOfferScheduleModel { get; set; }
    public Text? TimeLeftText { get; set; }

    protected override void Setup() => LimitedOfferScheduleModel?.CurrentOfferTimeLeft.Subscribe(_ => Localize()).AddTo(Disposer!);

    protected override void Localize()
    {
        if (TimeLeftText != null && LimitedOfferScheduleModel != null)
            TimeLeftText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, Math.Floor(LimitedOfferScheduleModel.CurrentOfferTimeLeft.CurrentValue.TotalSeconds)), 2);
    }

    protected override void OnDispose() { }
}
