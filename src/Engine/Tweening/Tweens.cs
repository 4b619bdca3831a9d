using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// The tween library's entry point: creates tweens and sequences, advances every playing tween once per frame
/// (the host calls <see cref="Update"/> in its animation phase) and kills tweens by target. A facade over the
/// <see cref="TweenSet"/> of the current <see cref="Engine.Runtime.EngineState"/>: each host plays its own tweens.
/// </summary>
public static class Tweens
{
    private static TweenSet Set => Engine.Runtime.EngineState.Current.Tweens;

    /// <summary>The ease a tween uses when it names none.</summary>
    public static Ease DefaultEase { get => Set.DefaultEase; set => Set.DefaultEase = value; }
    /// <summary>Whether new tweens are killed when they complete.</summary>
    public static bool DefaultAutoKill { get => Set.DefaultAutoKill; set => Set.DefaultAutoKill = value; }
    /// <summary>The random source of shake tweens; tests may replace it with a seeded one.</summary>
    public static Random Random { get => Set.Random; set => Set.Random = value; }

    /// <summary>Tweens that are neither killed nor part of a sequence.</summary>
    public static int ActiveCount => Set.ActiveCount;
    public static int PlayingCount => Set.PlayingCount;

    /// <summary>Advances every root tween; tweens whose target was destroyed are killed without being touched.</summary>
    public static void Update(float deltaTime, float unscaledDeltaTime) => Set.Update(deltaTime, unscaledDeltaTime);

    /// <summary>Kills every tween; with <paramref name="complete"/> each jumps to its end first.</summary>
    public static void KillAll(bool complete = false) => Set.KillAll(complete);

    /// <summary>Kills the tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Set.Kill(target, complete);

    public static bool IsTweening(object target) => Set.IsTweening(target);

    /// <summary>The eased value of <paramref name="t"/> (clamped to 0..1) under <paramref name="ease"/>.</summary>
    public static float EvaluateEase(Ease ease, float t) => EaseFunctions.Evaluate(ease, Math.Clamp(t, 0f, 1f));

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Add(new Tweener<float>(getter, setter, endValue, duration, TweenMath.Instance));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Add(new Tweener<Vector2>(getter, setter, endValue, duration, TweenMath.Instance));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Add(new Tweener<Vector3>(getter, setter, endValue, duration, TweenMath.Instance));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Add(new Tweener<Color>(getter, setter, endValue, duration, TweenMath.Instance));

    /// <summary>Tweens only the alpha of a colour read and written through the getter and setter.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        To(() => getter().A, a => setter(getter() with { A = a }), endAlpha, duration);

    /// <summary>A value running from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onUpdate"/> on every update.</summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onUpdate)
    {
        var value = from;
        return To(() => value, v =>
        {
            value = v;
            onUpdate(v);
        }, to, duration);
    }

    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds.</summary>
    public static Sequence DelayedCall(float delay, Action callback) => Sequence().AppendInterval(delay).AppendCallback(callback);

    /// <summary>Registers a tween made by an extension method so that it plays.</summary>
    public static T Add<T>(T tween) where T : Tween => Set.Add(tween);

    internal static void Detach(Tween tween) => (tween.Owner ?? Set).Detach(tween);
}
