using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the prestige purchase panel in the current language.</summary>
public sealed class PrestigePurchaseLocalizationView : AbstractLocalizationView
{
    private Text? _instructionText;
    private Text? _buttonUnlockText;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text instructionText, Text buttonUnlockText)
    {
        _instructionText = instructionText ?? throw new ArgumentNullException(nameof(instructionText));
        _buttonUnlockText = buttonUnlockText ?? throw new ArgumentNullException(nameof(buttonUnlockText));
    }

    protected override void Localize()
    {
        Label(_instructionText).Value = LocalizationService.PrestigeExplaination();
        Label(_buttonUnlockText).Value = LocalizationService.UnlockButton();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigePurchaseLocalizationView has a label that is not bound.");
}
