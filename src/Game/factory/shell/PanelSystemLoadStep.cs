using _Scripts.Entities.GameScene;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The panel system in a factory load (frame 2, first): a new factory starts with no panel counted open and a new queue
/// of panels. Publishes the <see cref="PanelQueueController"/>.
/// </summary>
public sealed class PanelSystemLoadStep(PanelSystemModel panelSystem, PanelFactory panels) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.PanelSystem, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(PanelQueueController)];

    private void Build(FactoryLoadingContext context)
    {
        panelSystem.ResetPanelCount();
        context.Publish(panels.CreatePanelQueueController(panelSystem));
    }
}
