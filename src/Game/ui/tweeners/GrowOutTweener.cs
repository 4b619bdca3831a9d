using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>A flash each time it is shown: the image grows from its initial to its target scale while fading out, then hides.</summary>
public sealed class GrowOutTweener : Engine.Component
{
    public float InitialScale { get; set; } = 1f;
    public float TargetScale { get; set; } = 5f;
    public float Time { get; set; } = 0.7f;
    public Ease Ease { get; set; } = Ease.OutQuad;
    public Image? Image { get; set; }

    protected override void OnEnable()
    {
        if (Image == null) return;
        var image = Image;
        image.SceneObject.SetActive(true);
        image.Color = image.Color.WithAlpha(1);
        image.Transform.LocalScale = new Vector3(InitialScale, InitialScale, InitialScale);
        Tweens.Sequence()
            .Append(image.TweenFade(0, Time).SetEase(Ease))
            .Join(image.Transform.TweenScale(TargetScale, Time).SetEase(Ease))
            .OnComplete(() => image.SceneObject.SetActive(false));
    }
}
