using _Scripts.Core.Domain;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// The instant-cash offer's content: the district's instant-cash picture and banner colour, the one-hour badge, the
/// super-cash price it would cost otherwise, and the cash one video pays now in the factory's cash colour. A paid
/// video closes the pop-up at once and again <see cref="PopUpOfferConfig.VideoRewardDelaySeconds"/> later.
/// </summary>
public sealed class InstantCashPopUpAdOfferView : PopUpOfferContentView
{
    public InstantCashPopUpAdOfferController? Controller { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public Factory CurrentFactory { get; set; }
    public PopUpOfferConfig? Config { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>The super-cash price of the offer's item in the shop.</summary>
    public double ConfirmCost { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no controller.");
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no configuration.");
        controller.CashGain.Subscribe(_ => Localize()).AddTo(d);
        controller.OnInstantCashClaimed.Subscribe(_ =>
        {
            VisibleController?.Close(CloseSource.UiInteraction);
            Observable.Timer(TimeSpan.FromSeconds(config.VideoRewardDelaySeconds), Clock ?? TimeProvider.System)
                .Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(d);
        }).AddTo(d);
        var district = CurrentFactory.ToDistrict();
        Paint(config.GetInstantCashSpriteForDistrict(district), PopUpOfferConfig.ColorOf(config.InstantCashBannerColor));
        ShowParts(badge: true, timer: false, ribbon: false);
    }

    protected override void Localize()
    {
        if (BannerText != null) BannerText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.InstantCash);
        if (CostText != null) CostText.Value = LocalizationService.SupercashAmount(ConfirmCost);
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OneTimeOffer);
        if (DescriptionText != null && Controller != null)
            DescriptionText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.InstantCashForAdRewardDescription,
                LocalizationService.CashAmount(CurrentFactory, Controller.CashGain.CurrentValue, false));
    }
}
