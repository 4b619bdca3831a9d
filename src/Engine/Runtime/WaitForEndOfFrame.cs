namespace Engine.Runtime;

/// <summary>Yielded from a routine: resumes at the end of the current frame, before it is drawn.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>One shared instance; the wait holds no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
