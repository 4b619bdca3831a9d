using System.Diagnostics.CodeAnalysis;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>How a feature's installer adds its step to the game scene's factory loads.</summary>
public static class FactoryLoadStepBindings
{
    /// <summary>
    /// Adds <typeparamref name="TStep"/> to every factory load of this context's scene: each load binds it as a single
    /// instance of its own context, so the step is made from that context (the scene's services above it) and is
    /// disposed with the load.
    /// </summary>
    public static void BindFactoryLoadStep<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] TStep>(this DiContainer container) where TStep : class, IFactoryLoadStep
    {
        ArgumentNullException.ThrowIfNull(container);
        container.BindInstance(new FactoryLoadStepBinding(typeof(TStep), c => c.BindInterfacesAndSelfTo<TStep>().AsSingle()));
    }
}
