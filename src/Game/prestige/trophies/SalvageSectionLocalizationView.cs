using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Writes the fixed texts of the salvage section in the current language.</summary>
public sealed class SalvageSectionLocalizationView : AbstractLocalizationView
{
    private Text? _titleText;
    private Text? _buttonLabelText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text titleText, Text buttonLabelText)
    {
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _buttonLabelText = buttonLabelText ?? throw new ArgumentNullException(nameof(buttonLabelText));
    }

    protected override void Localize()
    {
        Label(_titleText).Value = LocalizationService.SalvageTrophyTitle();
        Label(_buttonLabelText).Value = LocalizationService.SalvageLabel();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": SalvageSectionLocalizationView has a label that is not bound.");
}
