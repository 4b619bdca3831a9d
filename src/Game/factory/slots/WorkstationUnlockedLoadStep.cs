using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The workstation-unlocked panel in a factory load (frame 12, right after the production): on a canvas of its own over
/// the floor and a panel of the panel system, it opens when a bought slot brings a product the factory did not make yet
/// and closes on a tap.
/// Publishes the <see cref="global::_Scripts.Entities.FactoryFloor.Slots.WorkstationUnlockedView"/>.
/// </summary>
public sealed class WorkstationUnlockedLoadStep(SceneRoot sceneRoot, WorkstationUnlockedConfig config, PanelSystemModel panelSystem, PanelFactory panels) : IFactoryLoadStep
{
    public const string CanvasName = "Workstation Unlocked Canvas";

    /// <summary>Order in its frame: after the production it reads.</summary>
    public const int Order = 10;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SlotsModel, Order, Build)];

    public IEnumerable<Type> Publishes => [typeof(WorkstationUnlockedView)];

    private void Build(FactoryLoadingContext context)
    {
        var p = context.Get<ProductionFloorAssembly>();
        var canvasObject = sceneRoot.SceneObject.AddChild(CanvasName);
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = config.SortingOrder;
        canvasObject.AddComponent<CanvasScaler>();
        Disposable.Create(() => { if (!canvasObject.IsDestroyed) SceneObject.Destroy(canvasObject); }).AddTo(context.Disposer);
        var view = WorkstationUnlockedView.Create(canvasObject);
        view.SlotsModel = p.Slots;
        view.UnlockModel = p.UnlockModel;
        view.RecipePoolModel = p.RecipePool;
        view.Factory = context.Factory;
        // A panel of the panel system, so it never opens over another one; no close button, no dark fader.
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: false);
        var visible = view.SceneObject.AddComponent<VisibleView>();
        visible.VisibleModel = panel.Model;
        visible.VisibleController = panel.Controller;
        visible.Initialize(context.Disposer);
        view.VisibleController = panel.Controller;
        view.Initialize(context.Disposer);
        context.Publish(view);
    }
}
