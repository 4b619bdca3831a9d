namespace Engine.Rendering;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Fills its viewport with the background colour.</summary>
    SolidColor,
    /// <summary>Keeps what earlier cameras drew (draws on top).</summary>
    Depth,
    Nothing,
}
