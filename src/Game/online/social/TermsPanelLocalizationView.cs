/*
 * Fills the four fixed labels of the terms panel from the localization service. The labels arrive
 * through Bind, which must precede Localize; a label still unbound at that point raises an error
 * naming the scene object.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Services.Online.Social;

/// <summary>Writes the fixed texts of the terms panel in the current language.</summary>
public sealed class TermsPanelLocalizationView : AbstractLocalizationView
{
    private Text? _awesomeButtonText;
    private Text? _termsPanelTitle;
    private Text? _termsPanelInfo;
    private Text? _cloudSaveInfo;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text awesomeButtonText, Text termsPanelTitle, Text termsPanelInfo, Text cloudSaveInfo)
    {
        // Each label is stored as soon as it passes its null check, so a null later in the list
        // leaves the earlier ones bound.
        _awesomeButtonText = awesomeButtonText ?? throw new ArgumentNullException(nameof(awesomeButtonText));
        _termsPanelTitle = termsPanelTitle ?? throw new ArgumentNullException(nameof(termsPanelTitle));
        _termsPanelInfo = termsPanelInfo ?? throw new ArgumentNullException(nameof(termsPanelInfo));
        _cloudSaveInfo = cloudSaveInfo ?? throw new ArgumentNullException(nameof(cloudSaveInfo));
    }

    protected override void Localize()
    {
        Label(_awesomeButtonText).Value = LocalizationService.Awesome();
        Label(_termsPanelTitle).Value = LocalizationService.TermsAndConditions();
        Label(_termsPanelInfo).Value = LocalizationService.FacebookTermsAndConditionsInfo();
        // The same text appears on the social panel, so both change together.
        Label(_cloudSaveInfo).Value = LocalizationService.FacebookNoCloudSavingInfo();
    }

    /// <summary>
    /// Turns a null label into an error that names the view, where a plain null reference would not
    /// tell which panel was wired wrongly.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": TermsPanelLocalizationView has a label that is not bound.");
}
