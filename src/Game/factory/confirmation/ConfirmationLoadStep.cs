/*
 * Builds both confirmation panels in a single load part and keeps the results in properties. Each
 * gets its own panel bundle, whose controller opens and closes it; the confirmation controllers
 * are built on top of these, and the views on top of the controllers. The plain controller and the
 * overlay bundle are published to the loading context for other users.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>
/// The confirmation panels in a factory load (frame 4): the plain confirmation panel, and the purchase confirmation
/// overlay, on which a purchase the player cannot afford has its confirm button disabled. Publishes the overlay's
/// bundle and itself.
/// </summary>
public sealed class ConfirmationLoadStep(
    PanelSystemModel panelSystem,
    PanelFactory panels,
    ConfirmationFactory confirmations,
    ConfirmationOverlayFactory overlays,
    ConfirmPurchaseStrategyFactory strategies) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ConfirmationPanel, 0, Build)];

    /// <summary>
    /// These types mirror the two context.Publish calls in Build; a change to what Build publishes
    /// has to be made here too.
    /// </summary>
    public IEnumerable<Type> Publishes => [typeof(ConfirmationController), typeof(VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>)];

    /// <summary>
    /// This and the three properties below stay null until Build has run.
    /// </summary>
    public McBundle<VisibleModel, PanelController>? ConfirmationPanel { get; private set; }
    public ConfirmationController? ConfirmationController { get; private set; }
    public ConfirmationView? ConfirmationView { get; private set; }
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? ConfirmationOverlay { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        // The panel bundle comes first because the controller needs its PanelController, and the
        // view needs that as well as the model.
        ConfirmationPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        ConfirmationController = context.Publish(confirmations.CreateConfirmationController(ConfirmationPanel.Controller));
        ConfirmationView = confirmations.CreateConfirmationView(ConfirmationController, ConfirmationPanel.Model, ConfirmationPanel.Controller);
        // A second bundle gives the overlay its own visibility, so opening one panel does not show
        // the other.
        var overlay = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        ConfirmationOverlay = context.Publish(overlays.CreateConfirmationVcBundle(overlay.Model, overlay.Controller,
            strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy()));
    }
}
