using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>Whether a store sells, followed as it starts (after the sign-in, usually after the factory has loaded).</summary>
public static class StoreReadiness
{
    /// <summary>Its start-up state where it has one, else whether it says it is available.</summary>
    public static Observable<bool> Sells(IIapStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        try
        {
            return store.Initialized.Select(ready => ready && store.IsStoreAvailable);
        }
        catch (NotSupportedException)
        {
            return Observable.Return(store.IsStoreAvailable);
        }
    }
}
