using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the prestige-currency display in the current language.</summary>
public sealed class PrestigeCashDisplayLocalizationView : AbstractLocalizationView
{
    private Text? _header;

    /// <summary>For a display named with the stars' full name: the game's stars display keeps the short prestige name its currency view writes, so nothing binds it yet.</summary>
    public void Bind(Text header)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.PrestigeCurrency();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeCashDisplayLocalizationView has a label that is not bound.");
}
