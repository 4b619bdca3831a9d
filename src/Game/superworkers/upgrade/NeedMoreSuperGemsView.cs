using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// The need-more-super-gems pop-up, which the worker panel opens when a level-up has its cards but lacks super gems:
/// <see cref="TutorialArrowParent"/> is where the buy-super-gems tutorial points (its button that leads to the shop).
/// </summary>
public sealed class NeedMoreSuperGemsView : AbstractView
{
    public SceneObject? TutorialArrowParent { get; set; }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
