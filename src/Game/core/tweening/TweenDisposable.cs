/*
 * Holds a tween until disposal and then ends it as the chosen behaviour says. The tween field
 * doubles as the marker for a finished disposal.
 */
using Engine.Tweening;

namespace _Scripts.Core.Tweening;

/// <summary>Stops a tween in a defined state when disposed: rewound, completed, or where it stands; once.</summary>
public sealed class TweenDisposable(Tween tween, TweenDisposalBehaviour disposalBehaviour) : IDisposable
{
    private Tween? _tween = tween ?? throw new ArgumentNullException(nameof(tween));
    private readonly TweenDisposalBehaviour _disposalBehaviour = disposalBehaviour;

    public void Dispose()
    {
        if (_tween == null) return;
        var tween = _tween;
        switch (_disposalBehaviour)
        {
            case TweenDisposalBehaviour.Rewind:
                // Rewinding comes before the kill, while the tween can still be moved back; the
                // kill then must not complete it.
                tween.Rewind(true);
                tween.Kill(false);
                break;
            case TweenDisposalBehaviour.Complete:
                tween.Kill(true);
                break;
            case TweenDisposalBehaviour.None:
                tween.Kill(false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_disposalBehaviour), _disposalBehaviour, null);
        }
        // Reached only when a case ran without throwing; later calls then return at the null
        // check.
        _tween = null;
    }
}
