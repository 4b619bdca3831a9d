namespace Brightworks.Desktop;

/// <summary>One active object of a scene dump.</summary>
public sealed record SceneDumpEntry(string Name, string Path, bool IsUiElement, SceneDumpRect? ScreenRect);
