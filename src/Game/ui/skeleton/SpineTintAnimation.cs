/*
 * Advances a position from 0 to 1 along the gradient on each update and writes the colour found
 * there to the skeleton.
 */
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Skeleton;

/// <summary>Cycles a skeleton's tint through a gradient while active; switching it off leaves it black.</summary>
public sealed class SpineTintAnimation : Engine.Component
{
    private bool _active;
    private float _time;

    public Engine.Animation.SkeletonAnimator? Spine { get; set; }
    public Gradient ColorGradient { get; set; } = new();
    public float Speed { get; set; } = 1f;
    public Engine.Runtime.FrameTime? Time { get; set; }

    public bool Active
    {
        get => _active;
        set
        {
            // Each assignment restarts the cycle, even one that repeats the current value.
            _active = value;
            _time = 0;
            if (!value && Target is { } spine) spine.Color = new Color(0, 0, 0, 1);
        }
    }

    private Engine.Animation.SkeletonAnimator? Target => Spine ??= GetComponent<Engine.Animation.SkeletonAnimator>();

    protected override void Update()
    {
        // Without a Time source the tint stands still.
        if (!_active || Time == null || Target is not { } spine) return;
        _time += Time.DeltaTime * Speed;
        // The overshoot is dropped: 0.98 plus 0.05 restarts at 0, not 0.03. Exactly 1 still shows
        // the gradient's end.
        if (_time > 1) _time = 0;
        spine.Color = ColorGradient.Evaluate(_time);
    }
}
