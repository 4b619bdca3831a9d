/*
 * Connects a button's click to its controller's OpenMap, and can hide one object while panels are
 * open. The button and controller must be set before Setup runs.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Factories.Bubble;

/// <summary>A map button that opens the map on its controller's factory; an optional part of it hides while any panel is open.</summary>
public sealed class OpenMapButtonView : AbstractView
{
    public Button? MapOpenButton { get; set; }
    /// <summary>
    /// Optional: when this or the panel model is null, Setup skips the panel subscription and only
    /// the click is wired.
    /// </summary>
    public SceneObject? ElementsToHideIfPanelIsOpened { get; set; }

    public PanelSystemModel? PanelSystemModel { get; set; }
    public OpenMapButtonController? OpenMapButtonController { get; set; }

    protected override void Setup()
    {
        var button = MapOpenButton ?? throw new InvalidOperationException(SceneObject.Name + ": the map button has no button.");
        var controller = OpenMapButtonController ?? throw new InvalidOperationException(SceneObject.Name + ": the map button has no controller.");
        // Subscribing delivers the current count at once, so the object starts in the right state
        // even if a panel is already open.
        if (ElementsToHideIfPanelIsOpened != null && PanelSystemModel != null)
            PanelSystemModel.OpenPanelCount.Subscribe(count => ElementsToHideIfPanelIsOpened.SetActive(count == 0)).AddTo(Disposer!);
        button.OnClickAsObservable().Subscribe(_ => controller.OpenMap()).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
