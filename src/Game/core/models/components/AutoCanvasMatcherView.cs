using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using Engine.UI;

namespace _Scripts.Core.Models.Components;

/// <summary>Stretches the canvas's reference height on screens taller than 9:16, once per view.</summary>
public sealed class AutoCanvasMatcherView : AbstractView
{
    private bool _canvasMatched;

    public CanvasScaler? CanvasScaler { get; set; }

    /// <summary>The height increase factor; the screen's own unless a test sets it.</summary>
    public Func<float> HeightIncreaseFactor { get; set; } = () => AspectRatioHelper.HeightIncreaseFactor;

    protected override void Setup()
    {
        var factor = HeightIncreaseFactor();
        if (CanvasScaler == null || !(factor > 1) || _canvasMatched) return;
        var reference = CanvasScaler.ReferenceResolution;
        CanvasScaler.ReferenceResolution = reference with { Y = reference.Y * factor };
        _canvasMatched = true;
    }

    protected override void Localize() { }
    protected override void OnDispose() { }
}
