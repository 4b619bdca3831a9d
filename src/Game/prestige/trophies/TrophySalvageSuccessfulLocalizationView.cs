using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Writes the fixed texts of the trophy-salvaged panel in the current language.</summary>
public sealed class TrophySalvageSuccessfulLocalizationView : AbstractLocalizationView
{
    private Text? _tapText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text tapText)
    {
        _tapText = tapText ?? throw new ArgumentNullException(nameof(tapText));
    }

    protected override void Localize()
    {
        Label(_tapText).Value = LocalizationService.TapToContinue();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": TrophySalvageSuccessfulLocalizationView has a label that is not bound.");
}
