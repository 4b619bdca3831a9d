using R3;

namespace _Scripts.Services.Iap;

/// <summary>
/// Stand-in for the store's restore-purchases: the observable asks the store when subscribed, emits one value and
/// completes on success, and fails with "Unable to restore purchases!" otherwise.
/// </summary>
public interface IRestorePurchasesStandIn
{
    Observable<Unit> RestorePurchases();
}
