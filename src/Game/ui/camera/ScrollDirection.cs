namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Which axes a scroll strategy moves: X for Horizontal and Both, Y for Vertical and Both.</summary>
public enum ScrollDirection
{
    Vertical = 0,
    Horizontal = 1,
    Both = 2,
}
