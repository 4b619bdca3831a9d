using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Panels;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Hud;

/// <summary>Builds the event factory's HUD timer, which counts the event down and opens the current event's badges panel.</summary>
public sealed class EventFactoryHudFactory(IEventBus eventBus)
{
    /// <summary>The timer under <paramref name="parent"/>; it is destroyed with the disposer.</summary>
    public EventFactoryHudTimerView CreateEventFactoryHudTimerView(Transform parent, EventFactorySelectorModel selector, PanelController badgesPanelController,
        PanelSystemModel panelSystemModel, CompositeDisposable d)
    {
        var timer = EventFactoryHudTimerView.Create(parent);
        Disposable.Create(() => { if (!timer.SceneObject.IsDestroyed) SceneObject.Destroy(timer.SceneObject); }).AddTo(d);
        timer.EventFactorySelectorModel = selector;
        timer.CurrentEventFactoryBadgesPanelController = badgesPanelController;
        timer.PanelSystemModel = panelSystemModel;
        timer.EventBus = eventBus;
        timer.Initialize(d);
        return timer;
    }
}
