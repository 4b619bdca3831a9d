namespace Engine.UI;

/// <summary>A line placed by <see cref="RichTextLayout"/>: its top (y down from the text area's top), height, baseline and width.</summary>
public readonly record struct LaidOutLine(float Top, float Height, float Baseline, float Width);
