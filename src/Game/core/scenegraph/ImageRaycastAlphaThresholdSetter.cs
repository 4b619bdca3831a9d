using Engine;
using Engine.UI;

namespace _Scripts.Core.SceneGraph;

/// <summary>When created, makes touches pass through the image's pixels whose alpha is below the threshold.</summary>
public sealed class ImageRaycastAlphaThresholdSetter : Component
{
    public Image? Image { get; set; }
    public float AlphaThreshold { get; set; }

    protected override void Start()
    {
        if (Image != null) Image.AlphaHitTestMinimumThreshold = AlphaThreshold;
    }
}
