/*
 * Names the edge of the scroll bounds a move targets.
 */
namespace _Scripts.Entities.Ui.Cameras;

public enum BoundSide
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}
