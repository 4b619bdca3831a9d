/*
 * Fills four labels from the localization service, each only if it has been assigned, so a layout
 * may leave any of them out.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.SuperGems;

/// <summary>The fixed texts of the need-more-super-gems pop-up: its title, the two explaining lines and the store button.</summary>
public sealed class NeedMoreSuperGemsLocalizationView : AbstractLocalizationView
{
    public Text? TitleText { get; set; }
    public Text? RequirementsText { get; set; }
    public Text? StoreText { get; set; }
    public Text? OpenStoreText { get; set; }

    /// <summary>
    /// The title has its own service method, while the other three texts are looked up by a
    /// LocaKeys term. A null label is skipped and does not stop the ones after it from being
    /// written.
    /// </summary>
    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.NeedMoreSuperGems();
        if (RequirementsText != null) RequirementsText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SuperWorkerUpgradeRequirementsDescription);
        if (StoreText != null) StoreText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.GetSuperGemsFromStore);
        if (OpenStoreText != null) OpenStoreText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OpenStore);
    }
}
