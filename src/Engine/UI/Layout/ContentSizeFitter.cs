namespace Engine.UI;

/// <summary>Sizes its own rectangle to its content's minimum or preferred size (a layout group's or a text's) on each axis.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;
    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;
}
