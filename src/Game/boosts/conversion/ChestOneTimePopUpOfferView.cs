using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Boosts.Conversion;

/// <summary>The one-time chest offer's content: the chest picture with its glow, the medium chest's name, its guaranteed rare cards, the former super-cash price and the time left in the title.</summary>
public sealed class ChestOneTimePopUpOfferView : PopUpOfferContentView
{
    public PopUpOfferConfig? Config { get; set; }
    public AbstractLimitedOfferScheduleModel? OfferSchedule { get; set; }

    /// <summary>The rare cards the offer's medium chest guarantees (the chest shop's card settings).</summary>
    public int GuaranteedRareCards { get; set; }

    protected override void Setup()
    {
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no configuration.");
        var schedule = OfferSchedule ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no schedule.");
        Paint(config.ChestOneTimeOfferMainSprite, PopUpOfferConfig.ColorOf(config.ChestOneTimeOfferBannerColor));
        ShowParts(badge: false, timer: false, ribbon: false);
        GlowImage?.WithSprite(config.WhiteGlowSprite);
        if (GlowImage != null)
        {
            GlowImage.Color = PopUpOfferConfig.ColorOf(config.ChestOneTimeOfferGlowColor);
            GlowImage.SceneObject.SetActive(true);
        }
        schedule.CurrentOfferTimeLeft.Subscribe(left =>
        {
            if (TitleText != null) TitleText.Value = LocalizationService.OneTimeOfferWithTimeLeft(left.TotalSeconds);
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (CostText != null) CostText.Value = LocalizationService.SupercashAmount(PopUpOfferConfig.ChestOneTimeOfferSuperCashCost);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.GuaranteedXRareCards, GuaranteedRareCards);
        if (BannerText != null) BannerText.Value = LocalizationService.ChestNameSingular(PopUpOfferConfig.ChestOneTimeOfferChestType);
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OneTimeOffer);
    }
}
