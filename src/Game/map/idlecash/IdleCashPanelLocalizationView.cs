using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Map.IdleCash;

/// <summary>Writes the fixed texts of the idle-cash panel in the current language.</summary>
public sealed class IdleCashPanelLocalizationView : AbstractLocalizationView
{
    private Text? _header;
    private Text? _notAvailableText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text header, Text notAvailableText)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
        _notAvailableText = notAvailableText ?? throw new ArgumentNullException(nameof(notAvailableText));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.IdleCash();
        Label(_notAvailableText).Value = LocalizationService.NotAvailable();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": IdleCashPanelLocalizationView has a label that is not bound.");
}
