namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The rectangle of allowed positions, in the coordinates the strategy moves in.</summary>
public record struct ScrollBounds(float MinX, float MaxX, float MinY, float MaxY);
