using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>Writes the locked-card notice of a super worker's panel in the current language: its title, what unlocks the card and the store button.</summary>
public sealed class CardLockedLocalizationView : AbstractLocalizationView
{
    private Text? _title;
    private Text? _instructions;
    private Text? _goToStore;

    /// <summary>Called by the template that builds the notice and its texts.</summary>
    public void Bind(Text title, Text instructions, Text goToStore)
    {
        _title = title ?? throw new ArgumentNullException(nameof(title));
        _instructions = instructions ?? throw new ArgumentNullException(nameof(instructions));
        _goToStore = goToStore ?? throw new ArgumentNullException(nameof(goToStore));
    }

    protected override void Localize()
    {
        if (_title == null || _instructions == null || _goToStore == null)
            throw new InvalidOperationException(SceneObject.Name + ": CardLockedLocalizationView has no texts bound.");
        _title.Value = LocalizationService.CardLocked();
        _instructions.Value = LocalizationService.CardLockedInstruction();
        _goToStore.Value = LocalizationService.OpenStore();
    }
}
