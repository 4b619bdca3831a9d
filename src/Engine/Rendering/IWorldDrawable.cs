namespace Engine.Rendering;

/// <summary>Something a camera draws in world space, ordered by sorting layer, then order in layer.</summary>
public interface IWorldDrawable
{
    string SortingLayerName { get; }
    int SortingOrder { get; }
    void Draw(CameraDrawContext context);
}
