/*
 * Fills the question and the two answers of a quit dialog from the localization service. Bind has
 * to supply the three labels before Localize runs, because each label is checked as it is written.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.Quit;

/// <summary>Writes the fixed texts of the quit dialog in the current language.</summary>
public sealed class QuitAppLocalizationView : AbstractLocalizationView
{
    private Text? _header;
    private Text? _noButton;
    private Text? _yesButton;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text header, Text noButton, Text yesButton)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
        _noButton = noButton ?? throw new ArgumentNullException(nameof(noButton));
        _yesButton = yesButton ?? throw new ArgumentNullException(nameof(yesButton));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.DoYouWantToQuit();
        Label(_noButton).Value = LocalizationService.No();
        Label(_yesButton).Value = LocalizationService.Yes();
    }

    /// <summary>
    /// Turns a missing Bind into an exception that names the scene object, instead of a bare null
    /// reference error.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": QuitAppLocalizationView has a label that is not bound.");
}
