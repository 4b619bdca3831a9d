/*
 * Keeps the list of tweens that Update advances. Add registers a tween and makes this set its
 * owner, which supplies the ease when the tween names none. Killing by target only marks tweens
 * inactive; the next Update sweeps them out, along with those nested in a sequence.
 */
using Engine.Runtime;

namespace Engine.Tweening;

/// <summary>The tweens of one game and the defaults new tweens take; advanced once per frame by its host.</summary>
public sealed class TweenSet
{
    private readonly List<Tween> _active = new();
    private readonly List<Tween> _frame = new();
    private Random? _random;

    public Ease DefaultEase { get; set; } = Ease.OutQuad;
    public bool DefaultAutoKill { get; set; } = true;
    /// <summary>Shakes draw from this; the game's shared generator unless one is set.</summary>
    public Random Random { get => _random ?? EngineRandom.Shared; set => _random = value; }

    /// <summary>
    /// Filters because killed tweens stay listed until the next sweep.
    /// </summary>
    public int ActiveCount => _active.Count(t => t.IsActive);
    public int PlayingCount => _active.Count(t => t.IsPlaying);

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (_active.Count == 0) return;
        _frame.Clear();
        // Iterates a copy, since callbacks may add or detach tweens; one added meanwhile first
        // advances on the next Update.
        _frame.AddRange(_active);
        foreach (var tween in _frame)
        {
            // An earlier tween's callback may have killed this one during the same pass.
            if (!tween.IsActive || tween.IsNested) continue;
            if (tween.TargetDestroyed)
            {
                tween.Kill();
                continue;
            }
            tween.Advance(deltaTime, unscaledDeltaTime);
        }
        _active.RemoveAll(t => !t.IsActive || t.IsNested);
        _frame.Clear();
    }

    public void KillAll(bool complete = false)
    {
        foreach (var t in _active.ToArray()) t.Kill(complete);
        _active.Clear();
    }

    public int Kill(object target, bool complete = false)
    {
        var n = 0;
        foreach (var t in _active.ToArray())
        {
            // Equals handles tweens with a null target, which simply do not match.
            if (!t.IsActive || !Equals(t.Target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public bool IsTweening(object target) => _active.Any(t => t.IsPlaying && Equals(t.Target, target));

    public T Add<T>(T tween) where T : Tween
    {
        tween.Owner = this;
        _active.Add(tween);
        return tween;
    }

    internal void Detach(Tween tween) => _active.Remove(tween);
}
