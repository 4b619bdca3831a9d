namespace Engine.Tweening;

/// <summary>Colour and fade tweens of anything with a colour or an alpha; each targets the object it animates.</summary>
public static class ColorTweenExtensions
{
    public static Tweener<Color> TweenColor(this IColorTarget target, Color end, float duration) =>
        Tweens.To(() => target.Color, c => target.Color = c, end, duration).SetTarget(target);

    /// <summary>Tweens the alpha of the colour, keeping its red, green and blue.</summary>
    public static Tweener<float> TweenFade(this IColorTarget target, float endAlpha, float duration) =>
        Tweens.ToAlpha(() => target.Color, c => target.Color = c, endAlpha, duration).SetTarget(target);

    public static Tweener<float> TweenFade(this IAlphaTarget target, float endAlpha, float duration) =>
        Tweens.To(() => target.Alpha, a => target.Alpha = a, endAlpha, duration).SetTarget(target);
}
