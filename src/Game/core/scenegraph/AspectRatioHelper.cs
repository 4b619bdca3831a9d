using Engine;

namespace _Scripts.Core.SceneGraph;

/// <summary>The screen's aspect ratio against the 9:16 design size.</summary>
public static class AspectRatioHelper
{
    public const float KMinimumAspectRatio = 0.5625f;

    public static float MinimumAspectRatio => KMinimumAspectRatio;

    public static float AspectRatio => (float)Screen.Width / Screen.Height;

    /// <summary>1 on a 9:16 portrait screen, above 1 on taller screens, below 1 on wider ones.</summary>
    public static float HeightIncreaseFactor => KMinimumAspectRatio / AspectRatio;
}
