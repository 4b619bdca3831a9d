namespace Engine.UI;

/// <summary>The direction a filled image grows in as its fill amount goes from 0 to 1.</summary>
public enum FillMethod
{
    /// <summary>From the left (or, with <see cref="Image.FillOrigin"/> 1, from the right).</summary>
    Horizontal,
    /// <summary>From the bottom (or, with origin 1, from the top).</summary>
    Vertical,
    /// <summary>Clockwise from the top (or, with <see cref="Image.FillClockwise"/> off, counter-clockwise).</summary>
    Radial360,
}
