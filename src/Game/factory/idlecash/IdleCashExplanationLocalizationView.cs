using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.IdleCash;

/// <summary>
/// Writes the fixed texts of the idle-cash explanation in the current language: the caption of the idle-cash bonuses
/// panel the HUD's idle cash per minute opens, and of the idle panel's bonus badges.
/// </summary>
public sealed class IdleCashExplanationLocalizationView : AbstractLocalizationView
{
    private Text? _header;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text header)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.IdleCashBonuses();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": IdleCashExplanationLocalizationView has a label that is not bound.");
}
