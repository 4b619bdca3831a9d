using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>Writes the unlock panel's fixed texts in the current language: its title and the purchase button's label.</summary>
public sealed class TrophyUnlockPanelLocalizationView : AbstractLocalizationView
{
    private Text? _titleText;
    private Text? _unlockText;

    /// <summary>Called by <see cref="PrestigeSceneFactory.CreateUnlockPanel"/>, which builds the panel.</summary>
    public void Bind(Text titleText, Text unlockText)
    {
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _unlockText = unlockText ?? throw new ArgumentNullException(nameof(unlockText));
    }

    protected override void Localize()
    {
        Label(_titleText).Value = LocalizationService.UnlockTrophyTitle();
        Label(_unlockText).Value = LocalizationService.UnlockButton();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": TrophyUnlockPanelLocalizationView has a label that is not bound.");
}
