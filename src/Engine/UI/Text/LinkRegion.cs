namespace Engine.UI;

/// <summary>Where a <c>&lt;link&gt;</c> run was placed (relative to the text area's top left, y down).</summary>
public readonly record struct LinkRegion(string Link, Rect Box);
