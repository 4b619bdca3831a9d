using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Writes the fixed texts of the cash explanation panel (the sales bonuses the HUD's cash display opens) in the current language.</summary>
public sealed class CashExplanationLocalizationView : AbstractLocalizationView
{
    private Text? _header;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text header)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.CashBonuses();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": CashExplanationLocalizationView has a label that is not bound.");
}
