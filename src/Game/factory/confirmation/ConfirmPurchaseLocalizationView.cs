using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Writes the header of a purchase confirmation, and its buy button's caption when the panel asks for it.</summary>
public sealed class ConfirmPurchaseLocalizationView : AbstractLocalizationView
{
    private Text? _header;
    private Text? _purchaseButtonText;
    private bool _localizeButtonText;

    /// <summary>Called by the purchase overlay's template. Without <paramref name="localizeButtonText"/> the button keeps its authored caption.</summary>
    public void Bind(Text header, Text purchaseButtonText, bool localizeButtonText)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
        _purchaseButtonText = purchaseButtonText ?? throw new ArgumentNullException(nameof(purchaseButtonText));
        _localizeButtonText = localizeButtonText;
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.ConfirmPurchase();
        if (_localizeButtonText) Label(_purchaseButtonText).Value = LocalizationService.Buy();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": ConfirmPurchaseLocalizationView has a label that is not bound.");
}
