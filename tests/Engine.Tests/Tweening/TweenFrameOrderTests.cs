/*
 * Pins the place of tweens within a frame, using a component that notes the tweened value in both
 * Update and LateUpdate.
 */
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenFrameOrderTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Observer : Component
    {
        public float Value;
        public readonly List<(string Phase, float Seen)> Seen = new();
        protected internal override void Update() => Seen.Add(("update", Value));
        protected internal override void LateUpdate() => Seen.Add(("late", Value));
    }

    [Fact]
    public void Tweens_advance_once_per_frame_after_update_and_before_late_update()
    {
        var o = _host.Host.Scenes.PersistentScene.CreateObject("o").AddComponent<Observer>();
        // Lasting two frames, the tween adds 1 per frame: Update sees the previous frame's value,
        // LateUpdate the new one.
        Tweens.To(() => o.Value, v => o.Value = v, 2f, 2 * StepHost.Step).SetEase(Ease.Linear);
        _host.Run(2);
        Assert.Equal(new[] { ("update", 0f), ("late", 1f), ("update", 1f), ("late", 2f) }, o.Seen);
    }
}
