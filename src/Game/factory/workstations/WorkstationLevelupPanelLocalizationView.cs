/*
 * Keeps references to eight text labels and fills them with terms from the localization service.
 * Bind has to run before Localize, because it supplies the labels that Localize writes to.
 * Localize asks the service for each term again on every call and passes each field through Label,
 * which stops with an exception when a label is missing.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>Writes the fixed texts of the workstation level-up panel in the current language.</summary>
public sealed class WorkstationLevelupPanelLocalizationView : AbstractLocalizationView
{
    /// <summary>
    /// Nullable, like the fields below, because the view exists before Bind hands over its labels.
    /// </summary>
    private Text? _levelUpButtonText;
    private Text? _levelUpButtonMaxLevelText;
    private Text? _needsHeader;
    private Text? _producesHeader;
    private Text? _powerHeader;
    private Text? _powerLabel;
    private Text? _sellingBonusesHeader;
    private Text? _finalSellingBonuseLabel;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text levelUpButtonText, Text levelUpButtonMaxLevelText, Text needsHeader, Text producesHeader, Text powerHeader, Text powerLabel, Text sellingBonusesHeader, Text finalSellingBonuseLabel)
    {
        // Each argument is checked just as it is stored, so a null one throws with the earlier
        // fields already set: a null needsHeader leaves the two button labels bound and the other
        // six fields unchanged.
        _levelUpButtonText = levelUpButtonText ?? throw new ArgumentNullException(nameof(levelUpButtonText));
        _levelUpButtonMaxLevelText = levelUpButtonMaxLevelText ?? throw new ArgumentNullException(nameof(levelUpButtonMaxLevelText));
        _needsHeader = needsHeader ?? throw new ArgumentNullException(nameof(needsHeader));
        _producesHeader = producesHeader ?? throw new ArgumentNullException(nameof(producesHeader));
        _powerHeader = powerHeader ?? throw new ArgumentNullException(nameof(powerHeader));
        _powerLabel = powerLabel ?? throw new ArgumentNullException(nameof(powerLabel));
        _sellingBonusesHeader = sellingBonusesHeader ?? throw new ArgumentNullException(nameof(sellingBonusesHeader));
        _finalSellingBonuseLabel = finalSellingBonuseLabel ?? throw new ArgumentNullException(nameof(finalSellingBonuseLabel));
    }

    /// <summary>
    /// Writes in order and stops at the first unbound label, so without Bind the first line throws
    /// and no text changes.
    /// </summary>
    protected override void Localize()
    {
        Label(_levelUpButtonText).Value = LocalizationService.LevelUp();
        Label(_levelUpButtonMaxLevelText).Value = LocalizationService.MaxLevel();
        Label(_needsHeader).Value = LocalizationService.Needs();
        // Shares its term with the produces label of WorkstationLevelUpView, so rewording that
        // term changes both.
        Label(_producesHeader).Value = LocalizationService.GetLocalizedTerm(LocaKeys.ProducesAtFullSupply);
        Label(_powerHeader).Value = LocalizationService.WorkstationPower();
        Label(_powerLabel).Value = LocalizationService.Power();
        Label(_sellingBonusesHeader).Value = LocalizationService.SellingBonuses();
        Label(_finalSellingBonuseLabel).Value = LocalizationService.FinalSellingValue();
    }

    /// <summary>
    /// Names the scene object in the error, which a plain null reference exception would not do.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": WorkstationLevelupPanelLocalizationView has a label that is not bound.");
}
