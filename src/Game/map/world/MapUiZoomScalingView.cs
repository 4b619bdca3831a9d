using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Keeps an island's labels legible as the map camera zooms: after every frame's updates the labels are scaled by the
/// camera's size times a factor, kept between a smallest and a largest scale, and the smaller texts are shown only
/// while the camera is closer than a zoom level (each text's shown flag is written only when it changes).
/// </summary>
public sealed class MapUiZoomScalingView : AbstractView
{
    public float UiZoomSizeFactor { get; set; } = 0.01f;
    public float UiZoomMaxSize { get; set; } = 1.4f;
    public float UiZoomMinSize { get; set; } = 1f;
    public float DisableUiAtZoomLevel { get; set; } = 150f;
    public List<Engine.Transform> ObjectsToScale { get; } = new();
    public List<Text> TextToDisableAtZoomLevel { get; } = new();
    /// <summary>Pictures that belong to those texts (the plates behind them), shown and hidden with them.</summary>
    public List<Image> ImagesToDisableAtZoomLevel { get; } = new();

    /// <summary>Hides <paramref name="text"/> zoomed out, and with it the plates it stands on, so no empty plate stays behind.</summary>
    public void HideZoomedOut(Text text, params Image?[] plates)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!TextToDisableAtZoomLevel.Contains(text)) TextToDisableAtZoomLevel.Add(text);
        foreach (var plate in plates)
            if (plate != null && !ImagesToDisableAtZoomLevel.Contains(plate)) ImagesToDisableAtZoomLevel.Add(plate);
    }

    /// <summary>Keeps <paramref name="text"/> shown at every zoom (a label that became a button stays readable), and its plates with it.</summary>
    public void KeepShown(Text text, params Image?[] plates)
    {
        ArgumentNullException.ThrowIfNull(text);
        TextToDisableAtZoomLevel.Remove(text);
        text.Enabled = true;
        foreach (var plate in plates)
        {
            if (plate == null) continue;
            ImagesToDisableAtZoomLevel.Remove(plate);
            plate.Enabled = true;
        }
    }

    public Engine.Rendering.Camera? Camera { get; set; }
    public Observable<Unit>? LateUpdates { get; set; }

    protected override void Setup()
    {
        if (Camera == null) throw new InvalidOperationException(SceneObject.Name + ": the zoom scaling has no camera.");
        (LateUpdates ?? throw new InvalidOperationException(SceneObject.Name + ": the zoom scaling has no late updates.")).Subscribe(_ => Apply()).AddTo(Disposer!);
        Apply();
    }

    public static float ScaleFor(float orthographicSize, float factor, float min, float max)
    {
        var s = orthographicSize * factor;
        return s < min ? min : s > max ? max : s;
    }

    public void Apply()
    {
        var size = Camera!.OrthographicSize;
        var s = ScaleFor(size, UiZoomSizeFactor, UiZoomMinSize, UiZoomMaxSize);
        foreach (var t in ObjectsToScale) t.LocalScale = new System.Numerics.Vector3(s, s, s);
        var shown = size < DisableUiAtZoomLevel;
        foreach (var text in TextToDisableAtZoomLevel)
            if (text.Enabled != shown) text.Enabled = shown;
        foreach (var image in ImagesToDisableAtZoomLevel)
            if (image.Enabled != shown) image.Enabled = shown;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
