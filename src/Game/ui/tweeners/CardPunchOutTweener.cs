using System.Numerics;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Pops a reward card in after its slot's wait: from a small scale past its size and back; a call during a run is ignored.</summary>
public sealed class CardPunchOutTweener : Engine.Component
{
    private bool _isTweenRunning;

    public bool IsTweenRunning => _isTweenRunning;

    public void StartAnimation(int slot, float initialScale, float initialInterval, float intervalPerSlot, float maxScale, float growOutTime, float contractionTime)
    {
        if (_isTweenRunning) return;
        _isTweenRunning = true;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(initialScale, initialScale, 1);
        Tweens.Sequence()
            .AppendInterval(slot * intervalPerSlot + initialInterval)
            .Append(Transform.TweenScale(scale * maxScale, growOutTime))
            .Append(Transform.TweenScale(scale, contractionTime))
            .AppendCallback(() => _isTweenRunning = false);
    }
}
