using _Scripts.Entities.FactoryFloor.Purchases;
using Engine.Injection;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Until the shop exists the store is the stand-in that sells nothing, bound in a scene only when neither the scene nor
/// any context above it has a store already (a store of the project must not be shadowed by the stand-in).
/// </summary>
public static class StoreBinding
{
    public static void BindUnavailableStoreIfNone(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        for (var c = container; c != null; c = c.Parent)
            if (c.HasBinding<IIapStore>()) return;
        container.BindInterfacesAndSelfTo<UnavailableIapService>().AsSingle();
    }
}
