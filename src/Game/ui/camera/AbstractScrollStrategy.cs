using System.Numerics;
using _Scripts.Core.Mvc;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Bounds, flags, activity, jumps and animated scrolls of a scroll strategy; the per-frame step runs on the
/// late-update stream given at construction, for the lifetime of the strategy.
/// </summary>
public abstract class AbstractScrollStrategy : AbstractDisposable, IScrollStrategy
{
    public const float CameraMinDistance = -1.0f;

    private readonly ReactiveProperty<bool> _isScrolling = new(false);
    private readonly ReactiveProperty<bool> _isPlayerScrolling = new(false);
    private readonly ReactiveProperty<bool> _isAtTop = new(false);
    private readonly ReactiveProperty<bool> _isAtBottom = new(false);
    private readonly ReactiveProperty<bool> _isAtLeft = new(false);
    private readonly ReactiveProperty<bool> _isAtRight = new(false);
    private bool _isActive = true;
    private bool _isAutoScrolling;
    private Tween? _scrollTween;

    protected AbstractScrollStrategy(Engine.Transform toScroll, ScrollConfig config, ScrollDirection direction, Observable<Unit> lateUpdate)
        : this(toScroll, default, config, direction, lateUpdate) { }

    protected AbstractScrollStrategy(Engine.Transform toScroll, ScrollBounds bounds, ScrollConfig config, ScrollDirection direction, Observable<Unit> lateUpdate)
    {
        ToScroll = toScroll ?? throw new ArgumentNullException(nameof(toScroll));
        Config = config ?? throw new ArgumentNullException(nameof(config));
        Bounds = bounds;
        Direction = direction;
        Disposer.Add(_isScrolling);
        Disposer.Add(_isPlayerScrolling);
        Disposer.Add(_isAtTop);
        Disposer.Add(_isAtBottom);
        Disposer.Add(_isAtLeft);
        Disposer.Add(_isAtRight);
        ArgumentNullException.ThrowIfNull(lateUpdate);
        lateUpdate.Subscribe(_ => OnUpdate()).AddTo(Disposer);
    }

    public Engine.Transform ToScroll { get; }
    public ScrollConfig Config { get; }
    public ScrollBounds Bounds { get; set; }
    public ScrollDirection Direction { get; }

    public ReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    /// <summary>
    /// Scrolling by the player's own drag, not by an animated scroll: a tap while the camera glides to a target of its
    /// own is a tap, not the end of a drag, so views that ignore the tap ending a drag read this.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsPlayerScrolling => _isPlayerScrolling;
    public ReadOnlyReactiveProperty<bool> IsAtTop => _isAtTop;
    public ReadOnlyReactiveProperty<bool> IsAtBottom => _isAtBottom;
    public ReadOnlyReactiveProperty<bool> IsAtLeft => _isAtLeft;
    public ReadOnlyReactiveProperty<bool> IsAtRight => _isAtRight;

    public bool IsActive => _isActive;

    /// <summary>Starting an animated scroll raises IsScrolling; ending one leaves it as it was.</summary>
    public bool IsAutoScrolling
    {
        get => _isAutoScrolling;
        protected set
        {
            _isAutoScrolling = value;
            SetIsScrolling(value || _isScrolling.Value);
            UpdateIsPlayerScrolling();
        }
    }

    /// <summary>The world or local position, as <see cref="ScrollConfig.UseLocalPosition"/> says; writes keep z at -1 or below.</summary>
    protected Vector3 Position
    {
        get => Config.UseLocalPosition ? ToScroll.LocalPosition : ToScroll.Position;
        set
        {
            var z = MathF.Min(Position.Z, CameraMinDistance);
            if (Config.UseLocalPosition) ToScroll.LocalPosition = new Vector3(value.X, value.Y, z);
            else ToScroll.Position = new Vector3(value.X, value.Y, z);
        }
    }

    public virtual void SetIsActive(bool isActive)
    {
        if (!isActive) ResetScrollState();
        _isActive = isActive;
    }

    public virtual void ScrollToTop(bool force) => ScrollTo(BoundSide.Top, force);
    public virtual void ScrollToBottom(bool force) => ScrollTo(BoundSide.Bottom, force);
    public virtual void ScrollToLeft(bool force) => ScrollTo(BoundSide.Left, force);
    public virtual void ScrollToRight(bool force) => ScrollTo(BoundSide.Right, force);
    public virtual void JumpToTop(bool force) => JumpTo(BoundSide.Top, force);
    public virtual void JumpToBottom(bool force) => JumpTo(BoundSide.Bottom, force);
    public virtual void JumpToLeft(bool force) => JumpTo(BoundSide.Left, force);
    public virtual void JumpToRight(bool force) => JumpTo(BoundSide.Right, force);
    public virtual void JumpToDefaultPosition() => JumpTo(Config.DefaultPosition, false);

    public void ScrollTo(BoundSide side, bool force) => ScrollTo(new Vector3(GetMaxPositionAt(side), 0f), force);
    public void JumpTo(BoundSide side, bool force) => JumpTo(new Vector3(GetMaxPositionAt(side), 0f), force);

    public Vector2 GetMaxPositionAt(BoundSide side)
    {
        var p = Position;
        return side switch
        {
            BoundSide.Top => new Vector2(p.X, Bounds.MaxY),
            BoundSide.Bottom => new Vector2(p.X, Bounds.MinY),
            BoundSide.Left => new Vector2(Bounds.MinX, p.Y),
            BoundSide.Right => new Vector2(Bounds.MaxX, p.Y),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
    }

    public virtual void JumpTo(Vector3 targetPosition, bool force)
    {
        if (!_isActive && !force) return;
        Position = new Vector3(ScrollUtil.Clamp(targetPosition.X, Bounds.MinX, Bounds.MaxX), ScrollUtil.Clamp(targetPosition.Y, Bounds.MinY, Bounds.MaxY), 0f);
        ResetScrollState();
    }

    /// <summary>Tweens the world position to the clamped target; a running scroll is not stopped by a new call.</summary>
    public virtual void ScrollTo(Vector3 targetPosition, bool force)
    {
        if (!_isActive && !force) return;
        IsAutoScrolling = true;
        var target = new Vector3(ScrollUtil.Clamp(targetPosition.X, Bounds.MinX, Bounds.MaxX), ScrollUtil.Clamp(targetPosition.Y, Bounds.MinY, Bounds.MaxY), Position.Z);
        if (Config.UseLocalPosition && ToScroll.Parent != null) target = ToScroll.Parent.TransformPoint(target);
        _scrollTween = ToScroll.TweenMove(target, Config.AutoScrollSeconds).SetEase(Ease.InOutCubic).OnComplete(OnAutoScrollCompleted);
    }

    protected abstract void OnUpdate();

    protected virtual void ResetScrollState() { }

    /// <summary>End of an animated scroll: the flag is cleared and the strategy returns to idle.</summary>
    protected virtual void OnAutoScrollCompleted()
    {
        _scrollTween = null;
        IsAutoScrolling = false;
        ResetScrollState();
    }

    protected void SetIsScrolling(bool value)
    {
        _isScrolling.Value = value;
        UpdateIsPlayerScrolling();
    }

    private void UpdateIsPlayerScrolling() => _isPlayerScrolling.Value = _isScrolling.Value && !_isAutoScrolling;
    protected void SetIsAtTop(bool value) => _isAtTop.Value = value;
    protected void SetIsAtBottom(bool value) => _isAtBottom.Value = value;
    protected void SetIsAtLeft(bool value) => _isAtLeft.Value = value;
    protected void SetIsAtRight(bool value) => _isAtRight.Value = value;

    protected override void OnDispose()
    {
        if (_scrollTween is { IsActive: true }) _scrollTween.Kill();
    }
}
