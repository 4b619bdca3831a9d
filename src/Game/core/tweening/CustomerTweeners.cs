using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Core.Tweening;

/// <summary>Tweens the engine's library does not offer directly.</summary>
public static class CustomerTweeners
{
    /// <summary>Tweens a UI graphic's colour from now to the same colour with <paramref name="targetAlpha"/>.</summary>
    public static Tweener<Engine.Color> DOColorAlpha(this Graphic target, float targetAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var end = target.Color with { A = targetAlpha };
        return Tweens.To(() => target.Color, c => target.Color = c, end, duration);
    }
}
