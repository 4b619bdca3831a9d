using _Scripts.Core.Mvc;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>One flying icon; it returns to its pool when it arrives, and its flight ends with it.</summary>
public sealed class FlyingParticleView : AbstractView
{
    public Sprite? ParticleSprite { get; set; }
    public Image Icon => GetComponent<Image>()!;
    public SpreadTweener Tweener => GetComponent<SpreadTweener>()!;

    protected override void Setup()
    {
        Icon.Sprite = ParticleSprite;
        Tweener.Animate(this);
    }

    protected override void Localize() { }

    protected override void OnDispose() => Tweener.KillTweens();
}
