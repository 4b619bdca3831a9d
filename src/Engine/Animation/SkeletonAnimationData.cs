namespace Engine.Animation;

/// <summary>A named animation of a skeleton: its length, its events and the motion the figure makes.</summary>
public sealed class SkeletonAnimationData
{
    public const string EmptyName = "<empty>";

    public SkeletonAnimationData(string name, float duration, SkeletonMotion? motion = null, params SkeletonEventData[] events)
    {
        Name = name;
        Duration = Math.Max(0f, duration);
        Motion = motion ?? GuessMotion(name);
        Events = events.OrderBy(e => e.Time).ToArray();
    }

    public string Name { get; }
    public float Duration { get; }
    public SkeletonMotion Motion { get; }
    public IReadOnlyList<SkeletonEventData> Events { get; }

    /// <summary>The animation that holds the setup pose.</summary>
    public static SkeletonAnimationData Empty { get; } = new(EmptyName, 0f, SkeletonMotion.None);

    /// <summary>Walking bobs, working and loading squash, everything else (waiting, sleeping, idling) sways.</summary>
    public static SkeletonMotion GuessMotion(string name)
    {
        var n = name.ToLowerInvariant();
        if (n.Contains("walk") || n.Contains("run")) return SkeletonMotion.Bob;
        if (n.Contains("work") || n.Contains("load") || n.Contains("active") || n.Contains("hammer")) return SkeletonMotion.Squash;
        return SkeletonMotion.Sway;
    }
}
