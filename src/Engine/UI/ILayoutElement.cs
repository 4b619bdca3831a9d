namespace Engine.UI;

/// <summary>
/// Sizes a layout group may give an element: minimum, preferred, and a flexible share of what is left (negative: none).
/// Among several on one object the highest <see cref="LayoutPriority"/> that sets a value wins.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
}
