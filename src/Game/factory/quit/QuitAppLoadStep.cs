/*
 * Adds one part to a factory load that creates the quit panel, its controller and its view. The
 * three properties stay null until that part has run.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.FactoryFloor.Quit;

/// <summary>The quit confirmation in a factory load (frame 3), which the back key (Escape) opens when no panel is open.</summary>
public sealed class QuitAppLoadStep(PanelSystemModel panelSystem, PanelFactory panels, QuitAppFactory quit) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.QuitApp, 0, Build)];

    public McBundle<VisibleModel, PanelController>? QuitPanel { get; private set; }
    public QuitAppController? QuitController { get; private set; }
    public QuitAppView? QuitView { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        // The order is fixed by the arguments: the quit controller needs the panel's controller,
        // and the view needs the quit controller as well as the panel's model and controller.
        QuitPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        QuitController = quit.CreateQuitAppController(panelSystem, QuitPanel.Controller);
        QuitView = quit.SetupSaleView(QuitController, QuitPanel.Model, QuitPanel.Controller);
    }
}
