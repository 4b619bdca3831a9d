namespace Brightworks.Desktop;

/// <summary>
/// One object of a scene dump. UI elements also carry whether they are drawn visibly and whether a click on them
/// reaches a handler; elements with a text carry the text as drawn and its font size in window pixels.
/// </summary>
public sealed record SceneDumpEntry(
    string Name, string Path, bool IsUiElement, SceneDumpRect? ScreenRect,
    bool? Visible = null, bool? TakesClicks = null, string? Text = null, float? FontSize = null);
