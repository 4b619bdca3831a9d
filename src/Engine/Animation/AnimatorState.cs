namespace Engine.Animation;

/// <summary>
/// A named state of an animator layer: a length in seconds, whether it loops, a speed, and a motion that the
/// animator applies to its object's transform at the state's normalised time (0..1 within the current loop).
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, float length, bool loop, Action<Transform, float>? motion)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Motion = motion;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public float Speed { get; set; } = 1f;
    public Action<Transform, float>? Motion { get; }
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(destination);
        _transitions.Add(t);
        return t;
    }
}
