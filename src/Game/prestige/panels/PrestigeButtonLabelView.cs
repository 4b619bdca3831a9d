using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>Writes the prestige button's label and its maximum-level label in the current language.</summary>
public sealed class PrestigeButtonLabelView : AbstractLocalizationView
{
    public Text? ButtonLabel { get; set; }
    public Text? MaxLevelLabel { get; set; }

    protected override void Localize()
    {
        if (ButtonLabel != null) ButtonLabel.Value = LocalizationService.PrestigeButton();
        if (MaxLevelLabel != null) MaxLevelLabel.Value = LocalizationService.MaxLevel();
    }
}
