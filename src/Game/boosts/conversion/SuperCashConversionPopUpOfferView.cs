using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Boosts.Conversion;

/// <summary>
/// The super-cash conversion offer's content: the super-cash picture and banner, the offer's amount and saving, the
/// medium super-cash bundle's store price as the former price, the window's time left and the saving ribbon;
/// refreshed at most once a frame when the price or the time left changes.
/// </summary>
public sealed class SuperCashConversionPopUpOfferView : PopUpOfferContentView
{
    public IapPurchaseModel? SuperCashBundleMediumIapPackageModel { get; set; }
    public AbstractLimitedOfferScheduleModel? OfferSchedule { get; set; }
    public PopUpOfferConfig? Config { get; set; }
    public FrameProvider? Frames { get; set; }

    protected override void Setup()
    {
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no configuration.");
        var price = SuperCashBundleMediumIapPackageModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no store price.");
        var schedule = OfferSchedule ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no schedule.");
        var changes = price.LocalizedPriceString.AsUnitObservable().Merge(schedule.CurrentOfferTimeLeft.AsUnitObservable());
        // The price and the time left change (the time left four times a second); the other texts follow only the language.
        (Frames != null ? changes.ThrottleLastFrame(1, Frames) : changes).Subscribe(_ => ShowPriceAndTimeLeft()).AddTo(Disposer!);
        Paint(config.SuperCashConversionSprite, PopUpOfferConfig.ColorOf(config.SuperCashConversionBannerColor));
        ShowParts(badge: false, timer: true, ribbon: true);
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.LimitedOffer);
        if (BannerText != null) BannerText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SuperCash);
        if (DescriptionText != null)
            DescriptionText.Value = LocalizationService.SuperCashConversionOfferDescription(PopUpOfferConfig.SuperCashConversionOfferAmount,
                PopUpOfferConfig.ConversionOfferReducedPercentage);
        ShowPriceAndTimeLeft();
        if (RibbonText != null)
            RibbonText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ValuePercentageReduced, PopUpOfferConfig.ConversionOfferReducedPercentage);
    }

    private void ShowPriceAndTimeLeft()
    {
        if (CostText != null && SuperCashBundleMediumIapPackageModel != null) CostText.Value = SuperCashBundleMediumIapPackageModel.LocalizedPriceString.CurrentValue;
        if (TimerText != null && OfferSchedule != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(OfferSchedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds, 3);
    }
}
