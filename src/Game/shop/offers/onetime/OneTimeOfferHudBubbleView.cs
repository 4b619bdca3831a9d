using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// The one-time offer's HUD bubble: the offer's picture (its package setting's bubble icon) and the time its window
/// has left, shown while the offer is available; a tap (not the end of a scroll) reopens its pop-up.
/// </summary>
public sealed class OneTimeOfferHudBubbleView : PackageHudBubbleView
{
    public OffersConfig? OffersConfig { get; set; }
    public AbstractLimitedOfferScheduleModel? Schedule { get; set; }
    public IVisibleController? OfferPanel { get; set; }
    public Text? TimerText { get; set; }

    protected override string? BubbleSprite() => OffersConfig?.GetIapPackageSetting(BundleId)?.BubbleIcon;

    protected override void OnTapped() => OfferPanel?.Open();

    protected override void Setup()
    {
        base.Setup();
        Schedule?.CurrentOfferTimeLeft.Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    // One bubble for every one-time offer: dismissing it dismisses the kind, not one bundle.
    public override string GetBubbleIdentifier() => nameof(OneTimeOfferHudBubbleView);

    protected override void Localize()
    {
        if (TimerText != null && Schedule != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, Math.Floor(Schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds)), 2);
    }
}
