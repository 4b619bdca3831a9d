using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>Writes the prestige-successful panel's collect label in the current language.</summary>
public sealed class PrestigeCollectLabelView : AbstractLocalizationView
{
    public Text? Label { get; set; }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.Collect();
    }
}
