namespace Engine.UI;

/// <summary>Space a layout group leaves inside its rectangle.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
