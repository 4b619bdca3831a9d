namespace Engine.UI;

/// <summary>How an image fills its rectangle: stretched, nine-sliced, or partly filled.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}
