using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Views;

/// <summary>Writes the section titles and descriptions of the shop for the current district; the shop's factory sets <see cref="CashModel"/>.</summary>
public sealed class ShopLocalizationView : AbstractLocalizationView
{
    /// <summary>The labels of the shop's sections, as the template that builds the shop passes them.</summary>
    public sealed record Labels(
        Text InstantCashDescriptionText, Text InstantCashTitleText, Text ChestItemsTitleText, Text ChestItemsDescriptionText,
        Text BoostsDescriptionText, Text BoostsTitleText, Text SpecialOffersTitleText, Text SpecialOffersDescriptionText,
        Text SuperCashTitleText, Text SuperCashDescriptionText, Text TrophyOffersTitleText, Text TrophyOffersDescriptionText,
        Text SkillPointsTitleText, Text SkillPointsDescriptionText, Text SuperGemTitleText, Text SuperGemDescriptionText);

    private ShopLocalizationView.Labels? _labels;

    /// <summary>The cash of the district whose shop is open; only its district is read.</summary>
    public CashModel? CashModel { get; set; }

    public void Bind(ShopLocalizationView.Labels labels) => _labels = labels ?? throw new ArgumentNullException(nameof(labels));

    protected override void Localize()
    {
        var labels = _labels ?? throw new InvalidOperationException(SceneObject.Name + ": ShopLocalizationView has no labels.");
        var district = CashModel?.District ?? throw new InvalidOperationException(SceneObject.Name + ": ShopLocalizationView has no cash model.");
        labels.InstantCashDescriptionText.Value = LocalizationService.InstantCashDescription(district);
        labels.InstantCashTitleText.Value = LocalizationService.InstantCash();
        labels.ChestItemsTitleText.Value = LocalizationService.ChestItemsTitle();
        labels.ChestItemsDescriptionText.Value = LocalizationService.ChestItemsDescription();
        labels.BoostsDescriptionText.Value = LocalizationService.BoostsShopDescription();
        labels.BoostsTitleText.Value = LocalizationService.BoostsLabel();
        labels.SpecialOffersTitleText.Value = LocalizationService.SpecialOffersShopTitle();
        labels.SpecialOffersDescriptionText.Value = LocalizationService.SpecialOffersShopDescription(FirstFactoryOf(district));
        labels.SuperCashTitleText.Value = LocalizationService.SuperCash();
        labels.SuperCashDescriptionText.Value = LocalizationService.SuperCashShopDescription();
        labels.TrophyOffersTitleText.Value = LocalizationService.TrophiesTitle();
        labels.TrophyOffersDescriptionText.Value = LocalizationService.TrophiesShopSectionSubHeader();
        labels.SkillPointsTitleText.Value = LocalizationService.SkillPoints();
        labels.SkillPointsDescriptionText.Value = LocalizationService.SkillPointsShopDescription();
        labels.SuperGemTitleText.Value = LocalizationService.SuperGemsLabel();
        labels.SuperGemDescriptionText.Value = LocalizationService.SuperGemShopDescription();
    }

    /// <summary>The first factory of a district shares the district's value (the event factories included).</summary>
    private static Factory FirstFactoryOf(District district) => (Factory)(int)district;
}
