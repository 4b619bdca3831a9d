using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Map.IdleCash;

/// <summary>Writes the fixed texts of the idle-cash display in the current language.</summary>
public sealed class IdleCashDisplayLocalizationView : AbstractLocalizationView
{
    private Text? _header;

    /// <summary>For a display headed with the idle cash's name: the HUD's idle-cash rate writes its own label, so nothing binds it yet.</summary>
    public void Bind(Text header)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.IdleCash();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": IdleCashDisplayLocalizationView has a label that is not bound.");
}
