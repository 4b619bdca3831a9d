namespace _Scripts.Core.Tweening;

/// <summary>What happens to a tween when its owner is disposed.</summary>
public enum TweenDisposalBehaviour
{
    None = 0,
    Complete = 1,
    Rewind = 2,
}
