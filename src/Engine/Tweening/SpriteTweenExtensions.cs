using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Colour and fade tweens of sprite renderers; each targets the renderer.</summary>
public static class SpriteTweenExtensions
{
    public static Tweener<Color> TweenColor(this SpriteRenderer sprite, Color end, float duration) =>
        Tweens.To(() => sprite.Color, c => sprite.Color = c, end, duration).SetTarget(sprite);

    public static Tweener<float> TweenFade(this SpriteRenderer sprite, float endAlpha, float duration) =>
        Tweens.ToAlpha(() => sprite.Color, c => sprite.Color = c, endAlpha, duration).SetTarget(sprite);
}
