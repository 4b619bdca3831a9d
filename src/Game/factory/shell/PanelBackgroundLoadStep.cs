using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Background;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// The fader, background button and external close button behind the open panels, in a factory load (frame 2, last).
/// The background is an overlay between the HUD and the panels: the HUD and the floor's panels are overlay canvases,
/// which a background drawn by the floor's camera could neither darken nor keep from being tapped. Publishes it.
/// </summary>
public sealed class PanelBackgroundLoadStep(PanelBackgroundFactory backgrounds) : IFactoryLoadStep
{
    public const int Order = 20;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.PanelSystem, Order, Build)];

    public IEnumerable<Type> Publishes => [typeof(VcBundle<PanelBackgroundView, PanelBackgroundController>)];

    private void Build(FactoryLoadingContext context) => context.Publish(backgrounds.CreatePanelBackgroundOverlayVcBundle());
}
