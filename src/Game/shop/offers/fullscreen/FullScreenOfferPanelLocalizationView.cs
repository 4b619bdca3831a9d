using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// Writes the full-screen offer's fixed texts in the current language: the line that tells the idle time manager is
/// bought for good (shown while the panel shows that offer).
/// </summary>
public sealed class FullScreenOfferPanelLocalizationView : AbstractLocalizationView
{
    public Text? IdleTimeManagerPermanentText { get; set; }

    protected override void Localize()
    {
        if (IdleTimeManagerPermanentText != null) IdleTimeManagerPermanentText.Value = LocalizationService.ThisUpgradeIsPermenant();
    }
}
