using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Views;

/// <summary>Writes the fixed texts of a permanent boost's buy button in the current language.</summary>
public sealed class PermanentBoostBuyLocalizationView : AbstractLocalizationView
{
    private Text? _ownedText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text ownedText)
    {
        _ownedText = ownedText ?? throw new ArgumentNullException(nameof(ownedText));
    }

    protected override void Localize()
    {
        Label(_ownedText).Value = LocalizationService.Owned();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": PermanentBoostBuyLocalizationView has a label that is not bound.");
}
