namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>A store purchase that did not complete, and why.</summary>
public sealed record IapPurchaseFailure(IapBundleModel Bundle, string Reason);
