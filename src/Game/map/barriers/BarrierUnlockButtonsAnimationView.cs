/*
 * Animates two buttons of a barrier panel from the barrier's state and the cash. Setup builds one
 * Jump per button and subscribes twice: the state picks which jump repeats, and changes of cash or
 * cost switch the start button's jump on or off while the state is CanStartUnlock. Repeat and Stop
 * share one timer slot and IsRepeating, so starting one repetition ends the other. The properties
 * have to be filled before Setup runs, and the buttons must already stand at their resting places.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Barriers;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Makes a barrier's start button jump now and then while the cash covers the cost, and its finish button while the
/// unlock can be finished: a short rise and stretch, after a delay, repeated. One repetition runs at a time; the
/// start button stops (and settles) as soon as the cash falls below the cost.
/// </summary>
public sealed class BarrierUnlockButtonsAnimationView : AbstractView
{
    private readonly SerialDisposable _tweenTimerDisposable = new();
    private BarrierUnlockButtonsAnimationView.Jump? _startUnlockButtonJumpTween;
    private BarrierUnlockButtonsAnimationView.Jump? _finishUnlockButtonJumpTween;

    public RectTransform? StartUnlockButtonParent { get; set; }
    public RectTransform? FinishUnlockButtonParent { get; set; }
    public BarriersConfig? Config { get; set; }
    public ICurrencyModel? CurrencyModel { get; set; }
    public BarrierUnlockModel? BarrierUnlockModel { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>True while the start button's jump plays.</summary>
    public bool IsStartJumping => _startUnlockButtonJumpTween?.Tween.IsPlaying == true;

    /// <summary>True while a jump repeats (of either button).</summary>
    public bool IsRepeating { get; private set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var config = Config ?? throw new InvalidOperationException("The button jumps have no config.");
        var model = BarrierUnlockModel ?? throw new InvalidOperationException("The button jumps have no barrier.");
        var cash = CurrencyModel ?? throw new InvalidOperationException("The button jumps have no cash.");
        _tweenTimerDisposable.AddTo(d);
        _startUnlockButtonJumpTween = new BarrierUnlockButtonsAnimationView.Jump(StartUnlockButtonParent ?? throw new InvalidOperationException("No start button to jump."), config);
        _finishUnlockButtonJumpTween = new BarrierUnlockButtonsAnimationView.Jump(FinishUnlockButtonParent ?? throw new InvalidOperationException("No finish button to jump."), config);
        bool Affordable() => cash.Amount.CurrentValue >= model.Cost.CurrentValue;
        model.CurrentState.Subscribe(state =>
        {
            // In CanStartUnlock without enough cash no branch applies; the cash subscription below
            // starts the jump later. Stop only ends the timer, so a jump already under way plays
            // out.
            if (state == BarrierState.CanStartUnlock && Affordable()) Repeat(_startUnlockButtonJumpTween);
            else if (state == BarrierState.CanUnlock) Repeat(_finishUnlockButtonJumpTween);
            else if (state != BarrierState.CanStartUnlock) Stop();
        }).AddTo(d);
        // Both sources emit on subscription and on each change, so the IsRepeating check is
        // needed: without it each cash gain would restart the jump, which might then never get
        // past its delay.
        cash.Amount.AsUnitObservable().Merge(model.Cost.AsUnitObservable())
            .Where(_ => model.CurrentState.CurrentValue == BarrierState.CanStartUnlock)
            .Subscribe(_ =>
            {
                if (!Affordable())
                {
                    // Settle cuts a jump off in mid-air and puts the button back; Stop by itself
                    // would leave it playing.
                    _startUnlockButtonJumpTween.Settle();
                    Stop();
                }
                else if (!IsRepeating) Repeat(_startUnlockButtonJumpTween);
            }).AddTo(d);
    }

    private void Repeat(BarrierUnlockButtonsAnimationView.Jump jump)
    {
        // Interval first ticks after a full period, so the first jump is started by hand.
        jump.Restart();
        IsRepeating = true;
        _tweenTimerDisposable.Disposable = Observable.Interval(TimeSpan.FromSeconds(Config!.ButtonJumpRepeatSeconds), Clock ?? TimeProvider.System)
            .Subscribe(_ => jump.Restart());
    }

    private void Stop()
    {
        IsRepeating = false;
        _tweenTimerDisposable.Disposable = null;
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _startUnlockButtonJumpTween?.Dispose();
        _finishUnlockButtonJumpTween?.Dispose();
    }

    /// <summary>One button's jump: paused until restarted, kept after it completes, settled back when disposed.</summary>
    private sealed class Jump : IDisposable
    {
        private readonly RectTransform _button;
        private readonly Vector2 _rest;

        public Jump(RectTransform button, BarriersConfig config)
        {
            _button = button;
            // Taken once, so a button moved later would be pulled back to this position by the
            // next jump.
            _rest = button.AnchoredPosition;
            var jump = Tweens.Float(0, 1, config.ButtonJumpSeconds, p =>
            {
                // Up and back down within one jump.
                var k = MathF.Sin(MathF.PI * p);
                // With k = sin(πp) the offset is 0 at p = 0, the full height at p = 0.5 and 0
                // again at p = 1; the vertical scale follows the same curve from 1 to
                // ButtonJumpScale and back.
                _button.AnchoredPosition = _rest + new Vector2(0, config.ButtonJumpHeight * k);
                var scale = _button.Transform.LocalScale;
                _button.Transform.LocalScale = new Vector3(scale.X, 1 + (config.ButtonJumpScale - 1) * k, scale.Z);
            });
            // The delay is part of the sequence, so it runs again before each restarted jump.
            // SetAutoKill(false) keeps the tween after it completes; otherwise Restart would have
            // nothing left to play.
            Tween = Tweens.Sequence().Insert(config.ButtonJumpDelay, jump).SetAutoKill(false).Paused();
        }

        public Tween Tween { get; }

        public void Restart() => Tween.Restart();

        public void Settle()
        {
            Tween.Pause();
            Tween.Rewind();
            _button.AnchoredPosition = _rest;
            var scale = _button.Transform.LocalScale;
            _button.Transform.LocalScale = new Vector3(scale.X, 1, scale.Z);
        }

        public void Dispose()
        {
            Settle();
            Tween.Kill();
        }
    }
}
