/*
 * Contract for switching scrolling on or off, sending content to an edge or a point, and observing
 * the outcome. The scrolling and edge states are reactive properties that can be read or
 * subscribed to, while IsActive and IsAutoScrolling are plain values that must be polled.
 */
using System.Numerics;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Moves a camera or a panel's content inside bounds once per frame after the per-frame updates.</summary>
public interface IScrollStrategy
{
    void SetIsActive(bool isActive);
    bool IsActive { get; }
    bool IsAutoScrolling { get; }
    ReadOnlyReactiveProperty<bool> IsScrolling { get; }
    ReadOnlyReactiveProperty<bool> IsAtTop { get; }
    ReadOnlyReactiveProperty<bool> IsAtBottom { get; }
    ReadOnlyReactiveProperty<bool> IsAtLeft { get; }
    ReadOnlyReactiveProperty<bool> IsAtRight { get; }
    void ScrollToTop(bool force);
    void ScrollToBottom(bool force);
    void ScrollToLeft(bool force);
    void ScrollToRight(bool force);
    void ScrollTo(Vector3 targetPosition, bool force);
    void JumpToTop(bool force);
    void JumpToBottom(bool force);
    void JumpToLeft(bool force);
    void JumpToRight(bool force);
    void JumpTo(Vector3 targetPosition, bool force);
    void JumpToDefaultPosition();
}
