using _Scripts.Core.Mvc;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Named groups of highlight images that tutorials and unlock views take, and a flash that grows and fades each image.</summary>
public sealed class GrowOutAnimationView : AbstractView
{
    public List<GrowOutSettings> GrowOutAnimations { get; } = new();
    public float HighlightDuration { get; set; } = 1f;
    public float HighlightScale { get; set; } = 1f;

    /// <summary>The images of the group with exactly this name; an unknown name fails.</summary>
    public IReadOnlyList<Image> GetAnimation(string name) => GrowOutAnimations.First(s => s.Name == name).GrowOutImages;

    public void PlayAnimation(string name)
    {
        foreach (var image in GetAnimation(name))
        {
            image.SceneObject.SetActive(true);
            image.Color = image.Color.WithAlpha(1);
            image.Transform.LocalScale = System.Numerics.Vector3.One;
            image.Transform.TweenScale(HighlightScale, HighlightDuration).OnKill(() => image.SceneObject.SetActive(false));
            image.TweenFade(0, HighlightDuration);
        }
    }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
