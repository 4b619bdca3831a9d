namespace Engine.Runtime;

/// <summary>Yielded from a routine: resumes once this much game time (the frame clock) has passed.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
