namespace Engine.UI;

/// <summary>How a scroll view treats its content's edges: no limit, a spring back, or a hard stop.</summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}
