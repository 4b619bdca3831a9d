/*
 * Writes the title and both button captions of the plain confirmation panel. The description is
 * absent because it changes with each confirmation and is written by ConfirmationView.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>The fixed texts of the plain confirmation panel.</summary>
public sealed class ConfirmationLocalizationView : AbstractLocalizationView
{
    public Text? TitleText { get; set; }
    public Text? GoBackButtonText { get; set; }
    public Text? ConfirmButtonText { get; set; }

    /// <summary>
    /// A text that was not assigned is skipped, so a panel may leave out any of the three.
    /// </summary>
    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = EconomyLocalization.Term(LocaKeys.AreYouSure);
        if (GoBackButtonText != null) GoBackButtonText.Value = EconomyLocalization.Term(LocaKeys.GoBack);
        if (ConfirmButtonText != null) ConfirmButtonText.Value = EconomyLocalization.Term(LocaKeys.ConfirmLabel);
    }
}
