/*
 * Puts the salvage texts into three labels handed over through Bind, which has to run before
 * Localize because Label throws on a field that is still null.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Writes the fixed texts of the salvage confirmation panel in the current language.</summary>
public sealed class SalvageConfirmationPanelLocalizationView : AbstractLocalizationView
{
    private Text? _titleText;
    private Text? _tooltipText;
    private Text? _buttonLabelText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text titleText, Text tooltipText, Text buttonLabelText)
    {
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _tooltipText = tooltipText ?? throw new ArgumentNullException(nameof(tooltipText));
        _buttonLabelText = buttonLabelText ?? throw new ArgumentNullException(nameof(buttonLabelText));
    }

    /// <summary>
    /// Asks LocalizationService anew on each call and stores no text, so a repeated call replaces
    /// what the labels showed.
    /// </summary>
    protected override void Localize()
    {
        Label(_titleText).Value = LocalizationService.SalvageTrophyTitle();
        Label(_tooltipText).Value = LocalizationService.SalvageTooltip();
        Label(_buttonLabelText).Value = LocalizationService.SalvageLabel();
    }

    /// <summary>
    /// Names the scene object in the error, so a panel whose labels were not bound can be found; a
    /// plain null reference would not tell which one.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": SalvageConfirmationPanelLocalizationView has a label that is not bound.");
}
