/*
 * Tells the two directions apart; an unset value reads as Horizontal (0).
 */
namespace Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
