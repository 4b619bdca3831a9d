using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// The panel system in a factory load (frame 2, first): a new factory starts with no panel counted open and a new queue
/// of panels, which every pop-up that opens by itself goes through and which greets the player with the few of them
/// its <see cref="PopUpGreetingConfig"/> allows before play. Publishes the <see cref="global::_Scripts.Entities.Ui.Panels.PanelQueueController"/>.
/// </summary>
public sealed class PanelSystemLoadStep(PanelSystemModel panelSystem, PanelFactory panels, PopUpGreetingConfig greeting) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.PanelSystem, 0, Build),
        new(FactoryLoadFrame.CashView, 0, EndTheGreetingOnPlay),
    ];

    private PanelQueueController? _queue;

    public IEnumerable<Type> Publishes => [typeof(PanelQueueController)];

    private void Build(FactoryLoadingContext context)
    {
        panelSystem.ResetPanelCount();
        var queue = _queue = panels.CreatePanelQueueController(panelSystem);
        queue.GreetTheStart(greeting);
        context.Publish(queue);
    }

    /// <summary>Spending cash (a workstation, a level, a manager bought) is play: the start's greeting is over.</summary>
    private void EndTheGreetingOnPlay(FactoryLoadingContext context)
    {
        if (_queue == null || context.Find<ProductionFloorAssembly>() is not { } production) return;
        _queue.EndTheGreetingOn(production.Cash.Amount.Pairwise().Where(pair => pair.Current < pair.Previous).AsUnitObservable());
    }
}
