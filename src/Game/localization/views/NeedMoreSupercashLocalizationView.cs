/*
 * Keeps the three labels handed over by Bind and fills them from LocalizationService each time
 * Localize runs, so Bind has to come before the first Localize.
 */
using _Scripts.Core;
using Engine.UI;

namespace _Scripts.Services.Localization;

/// <summary>Writes the fixed texts of the need-more-super-cash panel in the current language.</summary>
public sealed class NeedMoreSupercashLocalizationView : AbstractLocalizationView
{
    private Text? _title;
    private Text? _instructions;
    private Text? _goToStore;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text title, Text instructions, Text goToStore)
    {
        _title = title ?? throw new ArgumentNullException(nameof(title));
        _instructions = instructions ?? throw new ArgumentNullException(nameof(instructions));
        _goToStore = goToStore ?? throw new ArgumentNullException(nameof(goToStore));
    }

    protected override void Localize()
    {
        Label(_title).Value = LocalizationService.NeedMoreSuperCash();
        Label(_instructions).Value = LocalizationService.NeedMoreSupercashInstructions();
        Label(_goToStore).Value = LocalizationService.OpenStore();
    }

    /// <summary>
    /// Reports a label that is still null, because Bind has not run, with an exception naming the
    /// scene object, which is easier to trace than a plain null reference error.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": NeedMoreSupercashLocalizationView has a label that is not bound.");
}
