namespace Engine.UI;

/// <summary>
/// One UI element as the last layout placed it, in drawing order. Rectangles are in renderer pixels (origin top-left).
/// <see cref="Text"/> is what its text component puts on screen (lines cut by overflow left out, an ellipsis added),
/// <see cref="FontPixels"/> the smallest font size of its runs in pixels, <see cref="TextBox"/> the box its glyphs
/// cover. <see cref="Visible"/>: something of it is drawn with some opacity inside its masks and the window.
/// <see cref="TakesClicks"/>: a tap at the middle of its rectangle reaches its handler (the event system's topmost pick
/// there leads to it, nothing drawn over it takes the tap); <see cref="HandlesClicks"/>: it is a click target whose
/// handler is its own, whether or not something covers it.
/// <see cref="MovesWithCamera"/>: it is on a canvas that a camera draws, so it scrolls with the camera.
/// <see cref="Canvas"/> is the root canvas that draws it, <see cref="Mask"/> the innermost masking object whose rectangle
/// <see cref="Clip"/> ends with, and <see cref="ScrollView"/> the innermost scroll view whose content holds it (what a
/// scroll can bring into its viewport).
/// </summary>
public sealed record DrawnElement(
    SceneObject Object,
    string Path,
    int DrawOrder,
    Rect ScreenRect,
    Rect? Clip,
    float Alpha,
    bool Visible,
    bool TakesClicks,
    bool HandlesClicks,
    bool MovesWithCamera,
    string? Text,
    float? FontPixels,
    Rect? TextBox,
    bool IsGraphic)
{
    public string Name => Object.Name;

    /// <summary>The root canvas that draws the element.</summary>
    public Canvas? Canvas { get; init; }

    /// <summary>The innermost object above the element (or the element) whose mask clips it; null when no mask does.</summary>
    public SceneObject? Mask { get; init; }

    /// <summary>The innermost scroll view whose content holds the element; null when no scroll moves it.</summary>
    public ScrollRect? ScrollView { get; init; }
}
