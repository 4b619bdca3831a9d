using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>The parent object of a factory's flying icons, laid over the factory floor.</summary>
public sealed class ResourceFlowAnimationPoolView : AbstractView
{
    /// <summary>Where every icon of the pool is placed.</summary>
    public Transform? AnimationEntityParent { get; set; }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
