/*
 * Fills the five texts of the rate-us dialog from the localization service: title, reward
 * description, question and two answers. Bind stores the labels and has to run before Localize,
 * which stops at the first label that is missing.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.RateUs;

/// <summary>Writes the fixed texts of the rate-us dialog in the current language.</summary>
public sealed class RateUsLocalizationView : AbstractLocalizationView
{
    private Text? _titleText;
    private Text? _subTitleText;
    private Text? _loveUsText;
    private Text? _noButtonText;
    private Text? _yesButtonText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text titleText, Text subTitleText, Text loveUsText, Text noButtonText, Text yesButtonText)
    {
        // All five parameters have the same type, so the compiler cannot catch swapped arguments;
        // the order here decides which label gets which text.
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _subTitleText = subTitleText ?? throw new ArgumentNullException(nameof(subTitleText));
        _loveUsText = loveUsText ?? throw new ArgumentNullException(nameof(loveUsText));
        _noButtonText = noButtonText ?? throw new ArgumentNullException(nameof(noButtonText));
        _yesButtonText = yesButtonText ?? throw new ArgumentNullException(nameof(yesButtonText));
    }

    protected override void Localize()
    {
        Label(_titleText).Value = LocalizationService.Congratulations();
        Label(_subTitleText).Value = LocalizationService.GreatProgressRewardDescription();
        Label(_loveUsText).Value = LocalizationService.DoYouLoveOurGame();
        Label(_noButtonText).Value = LocalizationService.No();
        Label(_yesButtonText).Value = LocalizationService.ILoveIt();
    }

    /// <summary>
    /// Reached for every label on every Localize call, so an unbound dialog fails with its scene
    /// object's name instead of showing blank texts.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": RateUsLocalizationView has a label that is not bound.");
}
