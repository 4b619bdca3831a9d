using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// Makes a HUD display open a bonus panel on a tap (ignored while the camera scrolls). The displays are pooled and
/// shown by other scenes too, so what is added for this load goes again with its disposer.
/// </summary>
public static class SalesModifierCalculationOpener
{
    /// <param name="target">The object tapped; without a button of its own it gets one over <paramref name="graphic"/>.</param>
    public static OpenVisibleView Attach(SceneObject target, Graphic? graphic, PanelController panel, PanelSystemModel panelSystem, ScrollableModel? scroll,
        IEventBus eventBus, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(disposer);
        var ownButton = target.GetComponent<Button>() == null;
        var button = target.GetComponent<Button>() ?? target.AddComponent<Button>();
        if (ownButton && graphic != null) button.TargetGraphic = graphic;
        var open = target.AddComponent<OpenVisibleView>();
        open.OpenPanel = button;
        open.VisibleController = panel;
        open.PanelSystemModel = panelSystem;
        open.ScrollableModel = scroll;
        open.EventBus = eventBus;
        open.Initialize(disposer);
        Disposable.Create(() =>
        {
            if (target.IsDestroyed) return;
            target.DestroyComponent(open);
            if (ownButton) target.DestroyComponent(button);
        }).AddTo(disposer);
        return open;
    }
}
