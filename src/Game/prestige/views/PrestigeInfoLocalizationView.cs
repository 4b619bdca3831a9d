/*
 * Fills six labels of a net-worth panel with terms from LocalizationService. Bind has to store the
 * labels before Localize runs, since Localize passes each one through Label, which throws on an
 * unbound field. The class derives from AbstractView directly, so it also overrides Setup and
 * OnDispose, both empty.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the net-worth info panel of prestige; the game has no such panel yet, so nothing creates it.</summary>
public sealed class PrestigeInfoLocalizationView : AbstractView
{
    private Text? _titleText;
    private Text? _headerText;
    private Text? _footerText;
    private Text? _currentPrestigeText;
    private Text? _bestPrestigeText;
    private Text? _minimumPrestigeText;

    /// <summary>
    /// Rejects a null label at once, so a mistake surfaces where the panel is built and not later
    /// in Localize.
    /// </summary>
    public void Bind(Text titleText, Text headerText, Text footerText, Text currentPrestigeText, Text bestPrestigeText, Text minimumPrestigeText)
    {
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _headerText = headerText ?? throw new ArgumentNullException(nameof(headerText));
        _footerText = footerText ?? throw new ArgumentNullException(nameof(footerText));
        _currentPrestigeText = currentPrestigeText ?? throw new ArgumentNullException(nameof(currentPrestigeText));
        _bestPrestigeText = bestPrestigeText ?? throw new ArgumentNullException(nameof(bestPrestigeText));
        _minimumPrestigeText = minimumPrestigeText ?? throw new ArgumentNullException(nameof(minimumPrestigeText));
    }

    protected override void Localize()
    {
        // Terms are fetched at the moment of writing and not cached, so a repeated call picks up
        // what the service returns then.
        Label(_titleText).Value = LocalizationService.Networth();
        Label(_headerText).Value = LocalizationService.PrestigeNetworthInfoHeaderDescription();
        Label(_footerText).Value = LocalizationService.PrestigeNetworthInfoFooterDescription();
        Label(_currentPrestigeText).Value = LocalizationService.CurrentPrestigeText();
        Label(_bestPrestigeText).Value = LocalizationService.BestPrestigeText();
        Label(_minimumPrestigeText).Value = LocalizationService.MinimumPrestigeText();
    }

    /// <summary>
    /// Nothing to prepare here: the labels arrive through Bind.
    /// </summary>
    protected override void Setup() { }

    protected override void OnDispose() { }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeInfoLocalizationView has a label that is not bound.");
}
