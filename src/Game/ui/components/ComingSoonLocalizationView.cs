using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.Components;

/// <summary>
/// Writes the label announcing content that comes later; the super-worker screen's coming-soon cards carry one, set
/// by the template that builds them.
/// </summary>
public sealed class ComingSoonLocalizationView : AbstractLocalizationView
{
    public Text? ComingSoonText { get; set; }

    protected override void Localize()
    {
        if (ComingSoonText != null) ComingSoonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ComingSoon);
    }
}
