using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>Writes the fixed texts of a tap-to-continue hint in the current language.</summary>
public sealed class TapToContinueLocalizationView : AbstractLocalizationView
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

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": TapToContinueLocalizationView has a label that is not bound.");
}
