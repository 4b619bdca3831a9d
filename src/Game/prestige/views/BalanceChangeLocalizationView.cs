/*
 * Holds the five labels of the balance-update panel and fills them from LocalizationService. Bind
 * has to run before Localize, which throws on the first label it finds unbound instead of leaving
 * it blank.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the balance-update panel in the current language.</summary>
public sealed class BalanceChangeLocalizationView : AbstractLocalizationView
{
    private Text? _titleText;
    private Text? _subtitleText;
    private Text? _descriptionTitleText;
    private Text? _descriptionContentText;
    private Text? _claimButtonText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text titleText, Text subtitleText, Text descriptionTitleText, Text descriptionContentText, Text claimButtonText)
    {
        // Arguments are checked and stored one by one, so a null third argument throws with the
        // first two labels already stored.
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _subtitleText = subtitleText ?? throw new ArgumentNullException(nameof(subtitleText));
        _descriptionTitleText = descriptionTitleText ?? throw new ArgumentNullException(nameof(descriptionTitleText));
        _descriptionContentText = descriptionContentText ?? throw new ArgumentNullException(nameof(descriptionContentText));
        _claimButtonText = claimButtonText ?? throw new ArgumentNullException(nameof(claimButtonText));
    }

    protected override void Localize()
    {
        // Each label is checked just before its own write; when one is missing, those above it
        // already have their new text.
        Label(_titleText).Value = LocalizationService.BalanceUpdateTitle();
        Label(_subtitleText).Value = LocalizationService.BalanceUpdateSubtitle();
        Label(_descriptionTitleText).Value = LocalizationService.BalanceUpdateDescriptionTitle();
        Label(_descriptionContentText).Value = LocalizationService.BalanceUpdateDescriptionContent();
        Label(_claimButtonText).Value = LocalizationService.Claim();
    }

    /// <summary>
    /// Not static because the exception message names the scene object, which tells which panel was
    /// left unbound.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": BalanceChangeLocalizationView has a label that is not bound.");
}
