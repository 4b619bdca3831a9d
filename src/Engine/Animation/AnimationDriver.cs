using Engine.Tweening;

namespace Engine.Animation;

/// <summary>
/// Advances everything that moves by itself, once per frame in the host's animation phase: first the tweens,
/// then the registered emitters, animators, skeletons and audio sources (in registration order).
/// </summary>
public static class AnimationDriver
{
    private static readonly List<IFrameAnimated> Animated = new();
    private static readonly List<IFrameAnimated> Frame = new();
    private static readonly HashSet<IFrameAnimated> Members = new(ReferenceEqualityComparer.Instance);
    private static bool _changed;

    public static int RegisteredCount => Animated.Count;

    public static void Tick(float deltaTime, float unscaledDeltaTime)
    {
        Tweens.Update(deltaTime, unscaledDeltaTime);
        if (_changed)
        {
            Frame.Clear();
            Frame.AddRange(Animated);
            _changed = false;
        }
        // Something registered during this frame waits for the next one; something unregistered is skipped.
        foreach (var a in Frame)
            if (Members.Contains(a)) a.AdvanceFrame(deltaTime, unscaledDeltaTime);
    }

    public static void Register(IFrameAnimated animated)
    {
        if (!Members.Add(animated)) return;
        Animated.Add(animated);
        _changed = true;
    }

    public static void Unregister(IFrameAnimated animated)
    {
        if (!Members.Remove(animated)) return;
        Animated.Remove(animated);
        _changed = true;
    }

    /// <summary>Forgets every registration and kills every tween (a fresh start for tests and restarts).</summary>
    public static void Reset()
    {
        Animated.Clear();
        Members.Clear();
        Frame.Clear();
        _changed = false;
        Tweens.KillAll();
    }
}
