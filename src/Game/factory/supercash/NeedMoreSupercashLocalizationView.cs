/*
 * Fills the panel's title, instructions and shop button label with localized terms;
 * NeedMoreSupercashTemplate assigns the three text components when it builds the panel.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>The fixed texts of the need-more-super-cash panel.</summary>
public sealed class NeedMoreSupercashLocalizationView : AbstractLocalizationView
{
    public Text? TitleText { get; set; }
    public Text? InstructionsText { get; set; }
    public Text? OpenStoreText { get; set; }

    protected override void Localize()
    {
        // Each text is checked on its own, so leaving one unassigned does not stop the others from
        // being filled.
        if (TitleText != null) TitleText.Value = EconomyLocalization.Term(LocaKeys.NeedMoreSuperCash);
        if (InstructionsText != null) InstructionsText.Value = EconomyLocalization.Term(LocaKeys.NeedMoreSupercashInstructions);
        if (OpenStoreText != null) OpenStoreText.Value = EconomyLocalization.Term(LocaKeys.OpenStore);
    }
}
