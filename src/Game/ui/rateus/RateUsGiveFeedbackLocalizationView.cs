/*
 * Fills the header, instructions and two answers of the feedback dialog from the localization
 * service. The labels arrive through Bind, which has to come before Localize; Localize then writes
 * them one after another.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.RateUs;

/// <summary>Writes the fixed texts of the feedback dialog in the current language.</summary>
public sealed class RateUsGiveFeedbackLocalizationView : AbstractLocalizationView
{
    private Text? _header;
    private Text? _instructions;
    private Text? _noButton;
    private Text? _yesButton;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text header, Text instructions, Text noButton, Text yesButton)
    {
        // Null is refused here, at binding, where the caller that passed it is still on the stack,
        // rather than later when the text is written.
        _header = header ?? throw new ArgumentNullException(nameof(header));
        _instructions = instructions ?? throw new ArgumentNullException(nameof(instructions));
        _noButton = noButton ?? throw new ArgumentNullException(nameof(noButton));
        _yesButton = yesButton ?? throw new ArgumentNullException(nameof(yesButton));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.HelpUsImprove();
        Label(_instructions).Value = LocalizationService.HelpUsImproveInstructions();
        Label(_noButton).Value = LocalizationService.No();
        Label(_yesButton).Value = LocalizationService.YesWithMailIcon();
    }

    /// <summary>
    /// Throws when Bind has not supplied the label; the scene object's name in the message shows
    /// which dialog is affected.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": RateUsGiveFeedbackLocalizationView has a label that is not bound.");
}
