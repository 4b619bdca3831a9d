using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// The super-cash conversion offer's HUD bubble: the offer's discount and the time its window has left, shown while
/// the offer can be bought; a tap (not the end of a scroll) reopens the conversion pop-up.
/// </summary>
public sealed class SuperCashConversionHudBubbleView : AbstractHudBubbleView
{
    /// <summary>The discount the bubble advertises, in percent.</summary>
    public double DiscountPercentage { get; set; }
    public IapPackageAvailabilityModel? IapPackageAvailabilityModel { get; set; }
    public AbstractLimitedOfferScheduleModel? Schedule { get; set; }
    public IVisibleController? PopUpOfferVisibleController { get; set; }
    public ScrollableModel? Scrollable { get; set; }
    public Text? DiscountText { get; set; }
    public Text? TimerText { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var availability = IapPackageAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability.");
        if (PopUpOfferVisibleController == null) throw new InvalidOperationException(SceneObject.Name + ": the bubble has no pop-up to open.");
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        Schedule?.CurrentOfferTimeLeft.Subscribe(_ => Localize()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true).Subscribe(_ => PopUpOfferVisibleController.Open()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => IapPackageAvailabilityModel?.IsAvailable.CurrentValue == true;

    protected override void Localize()
    {
        if (DiscountText != null) DiscountText.Value = LocalizationService.ValuePercentageReduced(DiscountPercentage);
        if (TimerText != null && Schedule != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, Math.Floor(Schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds)), 2);
    }
}
