using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Bubbles;

/// <summary>
/// A package's HUD bubble: the package setting's bubble icon, shown while the package is available; a tap (not the end
/// of a scroll) opens the package's offer. Bubbles of different packages are dismissed apart (by bundle id).
/// </summary>
public sealed class IapPackageBubbleView : PackageHudBubbleView
{
    public OffersConfig? OffersConfig { get; set; }
    public IVisibleController? OfferPanel { get; set; }

    protected override string? BubbleSprite() => OffersConfig?.GetIapPackageSetting(BundleId)?.BubbleIcon;

    protected override void OnTapped() => OfferPanel?.Open();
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
