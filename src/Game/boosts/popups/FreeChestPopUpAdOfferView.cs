/*
 * Fills the shared offer frame with the free chest's fixed content. Setup paints the picture and
 * banner from the configuration and hides the optional parts, while Localize writes the texts from
 * constants and localisation keys and needs no configuration.
 */
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>The free-chest offer's content: the chest picture raised a little, its banner colour, the free small chest's name and its former super-cash price.</summary>
public sealed class FreeChestPopUpAdOfferView : PopUpOfferContentView
{
    public PopUpOfferConfig? Config { get; set; }

    protected override void Setup()
    {
        // Config must be assigned before Setup runs; the exception names the scene object that
        // lacks it.
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no configuration.");
        Paint(config.FreeChestSprite, PopUpOfferConfig.ColorOf(config.FreeChestBannerColor));
        ShowParts(badge: false, timer: false, ribbon: false);
        if (MainImage != null)
        {
            var p = MainImage.RectTransform.AnchoredPosition;
            // The offset is added to the image's current position and scaled by 100, so a
            // configured 0.25 adds 25 to Y and leaves X alone.
            MainImage.RectTransform.AnchoredPosition = p with { Y = p.Y + config.FreeChestYOffset * 100 };
        }
    }

    protected override void Localize()
    {
        if (BannerText != null) BannerText.Value = LocalizationService.ChestNameSingular(PopUpOfferConfig.SmallFreeChestType);
        if (CostText != null) CostText.Value = LocalizationService.SupercashAmount(PopUpOfferConfig.FreeSmallChestSuperCashCost);
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.DidYouKnow);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.FreeChestPopUpOfferDescription);
    }
}
