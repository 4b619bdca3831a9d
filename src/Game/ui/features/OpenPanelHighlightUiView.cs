/*
 * Switches lists of canvases and sprite renderers between two sets of sorting layers as a panel's
 * visibility changes. `Setup` subscribes to the visible model, and each value leads through
 * `HighlightUi` or `ResetUi` to `Apply`, which writes the layer names. The lists start empty and
 * must be filled from outside.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Features;

/// <summary>While its panel is open, moves the scene's background, factory and factory UI layers to their "rear" sorting layers, and back when it closes.</summary>
public sealed class OpenPanelHighlightUiView : AbstractView
{
    public string BackgroundLayer { get; set; } = "Background";
    public string FactoryLayer { get; set; } = "Factory";
    public string FactoryUiLayer { get; set; } = "Factory UI";
    public string RearBackgroundLayer { get; set; } = "UI Rear Background";
    public string RearFactoryLayer { get; set; } = "UI Rear Factory";
    public string RearFactoryUiLayer { get; set; } = "UI Rear Factory UI";

    public IVisibleModel? VisibleModel { get; set; }
    public List<Canvas> BackgroundCanvases { get; } = new();
    public List<Canvas> FactoryCanvases { get; } = new();
    public List<Canvas> FactoryUiCanvases { get; } = new();
    public List<Engine.Rendering.SpriteRenderer> FactoryMeshRenderers { get; } = new();

    protected override void Setup()
    {
        // The model is mandatory: without it the layers would never switch, so setup fails with
        // the object's name.
        if (VisibleModel == null) throw new InvalidOperationException(SceneObject.Name + ": OpenPanelHighlightUiView has no visible model.");
        // The current value arrives on subscription, so a panel that starts closed puts the listed
        // objects on the normal layers right away.
        VisibleModel.Visible.Subscribe(visible => { if (visible) HighlightUi(); else ResetUi(); }).AddTo(Disposer!);
    }

    public void HighlightUi() => Apply(RearBackgroundLayer, RearFactoryLayer, RearFactoryUiLayer);

    /// <summary>
    /// Writes the configured names rather than remembered ones, so an object that had another layer
    /// before doesn't get it back.
    /// </summary>
    public void ResetUi() => Apply(BackgroundLayer, FactoryLayer, FactoryUiLayer);

    /// <summary>
    /// Reaches only what the lists hold at the time of the call; an object added later keeps its
    /// layer until the next switch. Mesh renderers share the factory canvases' layer.
    /// </summary>
    private void Apply(string background, string factory, string factoryUi)
    {
        foreach (var c in BackgroundCanvases) c.SortingLayerName = background;
        foreach (var c in FactoryCanvases) c.SortingLayerName = factory;
        foreach (var c in FactoryUiCanvases) c.SortingLayerName = factoryUi;
        foreach (var r in FactoryMeshRenderers) r.SortingLayerName = factory;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
