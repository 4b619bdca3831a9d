using R3;

namespace _Scripts.Services.Iap;

/// <summary>Local stand-in of restoring purchases: nothing to restore succeeds at once; it can be told to fail.</summary>
public sealed class LocalRestorePurchasesStandIn : IRestorePurchasesStandIn
{
    public const string FailureMessage = "Unable to restore purchases!";

    public bool Fail { get; set; }

    public Observable<Unit> RestorePurchases() =>
        Observable.Defer(() => Fail ? Observable.Throw<Unit>(new InvalidOperationException(FailureMessage)) : Observable.Return(Unit.Default));
}
