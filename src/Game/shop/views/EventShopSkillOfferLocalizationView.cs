/*
 * Keeps five labels and fills them from LocalizationService each time Localize runs. Bind has to
 * come first, because Localize throws at the first label that is missing. Nothing is cached but
 * the labels, so a language change only needs another Localize.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Views;

/// <summary>Writes the fixed texts of the event shop's skill offer in the current language.</summary>
public sealed class EventShopSkillOfferLocalizationView : AbstractLocalizationView
{
    private Text? _bannerText;
    private Text? _subTitleText;
    private Text? _infoText;
    private Text? _headerSpeedText;
    private Text? _headerSalesText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text bannerText, Text subTitleText, Text infoText, Text headerSpeedText, Text headerSalesText)
    {
        // Every label is required. Arguments are checked one by one, so a null throws after the
        // labels before it have already been stored.
        _bannerText = bannerText ?? throw new ArgumentNullException(nameof(bannerText));
        _subTitleText = subTitleText ?? throw new ArgumentNullException(nameof(subTitleText));
        _infoText = infoText ?? throw new ArgumentNullException(nameof(infoText));
        _headerSpeedText = headerSpeedText ?? throw new ArgumentNullException(nameof(headerSpeedText));
        _headerSalesText = headerSalesText ?? throw new ArgumentNullException(nameof(headerSalesText));
    }

    protected override void Localize()
    {
        Label(_bannerText).Value = LocalizationService.EventShopSkillsBannerTitle();
        Label(_subTitleText).Value = LocalizationService.PermanentWithInlineSprite();
        Label(_infoText).Value = LocalizationService.EventShopSkillsInfo();
        // The two column headers reuse the names of the red and yellow bells: red heads the speed
        // column, yellow the sales column.
        Label(_headerSpeedText).Value = LocalizationService.RedBellName();
        Label(_headerSalesText).Value = LocalizationService.YellowBellName();
    }

    /// <summary>
    /// Turns an unbound label into an error that names the scene object, where a plain null
    /// reference would not tell which panel was built wrongly.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": EventShopSkillOfferLocalizationView has a label that is not bound.");
}
