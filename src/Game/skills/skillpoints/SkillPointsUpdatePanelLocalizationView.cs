/*
 * Fills seven text labels of a panel with localized strings. Bind stores the labels and writes no
 * text; Localize then looks up each string and assigns it. Bind therefore has to run before
 * Localize, which throws at the first label still missing.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>Writes the fixed texts of the skill-points update panel in the current language.</summary>
public sealed class SkillPointsUpdatePanelLocalizationView : AbstractLocalizationView
{
    /// <summary>
    /// The labels stay null until Bind sets them, which is why Localize reads each one through
    /// Label.
    /// </summary>
    private Text? _titleText;
    private Text? _conversionDetailsText;
    private Text? _conversionDetailsTitleText;
    private Text? _skillPointsTitleText;
    private Text? _skillPointsFromOffersTitleText;
    private Text? _TotalSkillPointsTitleText;
    private Text? _claimButtonText;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text titleText, Text conversionDetailsText, Text conversionDetailsTitleText, Text skillPointsTitleText, Text skillPointsFromOffersTitleText, Text totalSkillPointsTitleText, Text claimButtonText)
    {
        // The labels are checked and stored one by one, so a null argument throws with its own
        // name after the earlier fields have already been set.
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _conversionDetailsText = conversionDetailsText ?? throw new ArgumentNullException(nameof(conversionDetailsText));
        _conversionDetailsTitleText = conversionDetailsTitleText ?? throw new ArgumentNullException(nameof(conversionDetailsTitleText));
        _skillPointsTitleText = skillPointsTitleText ?? throw new ArgumentNullException(nameof(skillPointsTitleText));
        _skillPointsFromOffersTitleText = skillPointsFromOffersTitleText ?? throw new ArgumentNullException(nameof(skillPointsFromOffersTitleText));
        _TotalSkillPointsTitleText = totalSkillPointsTitleText ?? throw new ArgumentNullException(nameof(totalSkillPointsTitleText));
        _claimButtonText = claimButtonText ?? throw new ArgumentNullException(nameof(claimButtonText));
    }

    /// <summary>
    /// Each run fetches every string again and overwrites the label, so repeating it after a
    /// language change is enough to refresh the panel.
    /// </summary>
    protected override void Localize()
    {
        Label(_titleText).Value = LocalizationService.SkillTreeUpdatePanelTitle();
        Label(_conversionDetailsText).Value = LocalizationService.SkillPointsUpdatePanelDescription();
        Label(_conversionDetailsTitleText).Value = LocalizationService.SkillPointsUpdatePanelConvertedSkillPointsTitle();
        Label(_skillPointsTitleText).Value = LocalizationService.SkillPointsUpdatePanelDetailedSkillPointsTitle();
        Label(_skillPointsFromOffersTitleText).Value = LocalizationService.SkillPointsUpdatePanelDetailedSkillPointsFromOffersTitle();
        Label(_TotalSkillPointsTitleText).Value = LocalizationService.SkillPointsUpdatePanelDetailedTotalSkillPointsTitle();
        Label(_claimButtonText).Value = LocalizationService.Claim();
    }

    /// <summary>
    /// Turns a missing label into an error that names the scene object, which points to the panel
    /// concerned instead of a bare null reference failure.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": SkillPointsUpdatePanelLocalizationView has a label that is not bound.");
}
