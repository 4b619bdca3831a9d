using System.Runtime.CompilerServices;
using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// Advances everything that moves by itself, once per frame in the host's animation phase: first the tweens,
/// then the registered emitters, animators, skeletons and audio sources (in registration order). A facade over
/// the current <see cref="EngineState"/>, so each host keeps its own registrations; a component leaves the set
/// it joined even when another host's state is current.
/// </summary>
public static class AnimationDriver
{
    private static readonly ConditionalWeakTable<IFrameAnimated, AnimationSet> Owners = new();

    public static int RegisteredCount => EngineState.Current.Animation.Count;

    public static void Tick(float deltaTime, float unscaledDeltaTime) => EngineState.Current.Tick(deltaTime, unscaledDeltaTime);

    public static void Register(IFrameAnimated animated)
    {
        var set = EngineState.Current.Animation;
        if (Owners.TryGetValue(animated, out var previous) && !ReferenceEquals(previous, set)) previous.Unregister(animated);
        set.Register(animated);
        Owners.AddOrUpdate(animated, set);
    }

    public static void Unregister(IFrameAnimated animated)
    {
        if (Owners.TryGetValue(animated, out var set)) set.Unregister(animated);
        else EngineState.Current.Animation.Unregister(animated);
    }

    /// <summary>Forgets every registration and kills every tween of the current state.</summary>
    public static void Reset() => EngineState.Current.ResetAnimation();
}
