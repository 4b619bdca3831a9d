/*
 * Wraps a tween in a TweenDisposable owned by the given disposer, and returns the tween in its own
 * type so that calls can be chained.
 */
using Engine.Tweening;
using R3;

namespace _Scripts.Core.Tweening;

/// <summary>Ties a tween to a disposer.</summary>
public static class TweenDisposableExtensions
{
    public static T AddTo<T>(this T tween, CompositeDisposable disposer, TweenDisposalBehaviour tweenDisposalBehaviour) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(disposer);
        disposer.Add(new TweenDisposable(tween, tweenDisposalBehaviour));
        return tween;
    }
}
