namespace Engine.UI;

/// <summary>How a grid picks its number of columns: as many as fit, a fixed number of columns, or of rows.</summary>
public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
