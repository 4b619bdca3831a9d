/*
 * Keeps ten text labels of the prestige confirmation panel and fills them with terms from
 * LocalizationService. Bind must come first: it stores the labels, and Localize then fetches one
 * term per label and assigns it to Value. The labels are the only state held here, so running
 * Localize again simply overwrites the texts with newly fetched terms.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the prestige confirmation panel in the current language.</summary>
public sealed class PrestigeConfirmationPanelLocalizationView : AbstractLocalizationView
{
    private Text? _keptTitleText;
    private Text? _currentIncomeBoost;
    private Text? _nextIncomeBoost;
    private Text? _prestigeButtonText;
    private Text? _prestigeMaxText;
    private Text? _superCashText;
    private Text? _upgradesText;
    private Text? _otherFactoriesText;
    private Text? _trophiesText;
    private Text? _starsText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text keptTitleText, Text currentIncomeBoost, Text nextIncomeBoost, Text prestigeButtonText, Text prestigeMaxText, Text superCashText, Text upgradesText, Text otherFactoriesText, Text trophiesText, Text starsText)
    {
        // The arguments are checked and stored one at a time, so a null stops the method halfway:
        // a null trophiesText throws after the first eight fields are already set.
        _keptTitleText = keptTitleText ?? throw new ArgumentNullException(nameof(keptTitleText));
        _currentIncomeBoost = currentIncomeBoost ?? throw new ArgumentNullException(nameof(currentIncomeBoost));
        _nextIncomeBoost = nextIncomeBoost ?? throw new ArgumentNullException(nameof(nextIncomeBoost));
        _prestigeButtonText = prestigeButtonText ?? throw new ArgumentNullException(nameof(prestigeButtonText));
        _prestigeMaxText = prestigeMaxText ?? throw new ArgumentNullException(nameof(prestigeMaxText));
        _superCashText = superCashText ?? throw new ArgumentNullException(nameof(superCashText));
        _upgradesText = upgradesText ?? throw new ArgumentNullException(nameof(upgradesText));
        _otherFactoriesText = otherFactoriesText ?? throw new ArgumentNullException(nameof(otherFactoriesText));
        _trophiesText = trophiesText ?? throw new ArgumentNullException(nameof(trophiesText));
        _starsText = starsText ?? throw new ArgumentNullException(nameof(starsText));
    }

    /// <summary>
    /// Writes in field order and stops at the first unbound label, leaving the labels before it
    /// already changed. A label added to Bind also needs a line here, or it keeps whatever text it
    /// was built with.
    /// </summary>
    protected override void Localize()
    {
        Label(_keptTitleText).Value = LocalizationService.PrestigeConfirmationKeptTitle();
        Label(_currentIncomeBoost).Value = LocalizationService.CurrentIncomeBoost();
        Label(_nextIncomeBoost).Value = LocalizationService.NextIncomeBoost();
        Label(_prestigeButtonText).Value = LocalizationService.RestartNow();
        Label(_prestigeMaxText).Value = LocalizationService.MaxLevel();
        Label(_superCashText).Value = LocalizationService.SuperCash();
        Label(_upgradesText).Value = LocalizationService.PrestigeConfirmationKeptUpgrades();
        Label(_otherFactoriesText).Value = LocalizationService.PrestigeConfirmationKeptFactories();
        Label(_trophiesText).Value = LocalizationService.TrophiesTitle();
        Label(_starsText).Value = LocalizationService.PrestigeCurrency();
    }

    /// <summary>
    /// Turns a forgotten Bind into an exception that names the scene object, instead of a bare null
    /// reference error.
    /// </summary>
    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeConfirmationPanelLocalizationView has a label that is not bound.");
}
