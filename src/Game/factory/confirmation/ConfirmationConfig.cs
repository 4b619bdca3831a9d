using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>The templates of the purchase overlay and of the plain confirmation panel.</summary>
public sealed class ConfirmationConfig : AbstractConfig
{
    public Func<Engine.Transform, ConfirmPurchaseView> ConfirmPurchaseScreenOverlayPrefab { get; init; } = ConfirmationTemplates.CreateConfirmPurchaseOverlay;

    public Func<Engine.Transform, ConfirmationView> ConfirmationPanelPrefab { get; init; } = ConfirmationTemplates.CreateConfirmationPanel;
}
