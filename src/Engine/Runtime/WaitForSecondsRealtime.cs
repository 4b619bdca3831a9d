namespace Engine.Runtime;

/// <summary>Yielded from a routine: resumes once this much unscaled time has passed.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
