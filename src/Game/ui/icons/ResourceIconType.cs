namespace _Scripts.Entities.Ui.Icons;

/// <summary>The plain icon of a resource, or its neutral grey icon that a research level's colour tints.</summary>
public enum ResourceIconType
{
    Base = 0,
    Grayscale = 1,
}
