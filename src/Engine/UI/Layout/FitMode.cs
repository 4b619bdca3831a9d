namespace Engine.UI;

/// <summary>What a content size fitter sets one axis of its rectangle to.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
