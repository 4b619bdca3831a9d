using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// The panel system in a factory load (frame 2, first): a new factory starts with no panel counted open and a new queue
/// of panels, which every pop-up that opens by itself goes through and which greets the player with at most two of them
/// before play. Publishes the <see cref="global::_Scripts.Entities.Ui.Panels.PanelQueueController"/>.
/// </summary>
public sealed class PanelSystemLoadStep(PanelSystemModel panelSystem, PanelFactory panels) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.PanelSystem, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(PanelQueueController)];

    private void Build(FactoryLoadingContext context)
    {
        panelSystem.ResetPanelCount();
        var queue = panels.CreatePanelQueueController(panelSystem);
        queue.GreetTheStart();
        context.Publish(queue);
    }
}
