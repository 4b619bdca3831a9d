namespace _Scripts.Services.Iap;

/// <summary>A store purchase that did not complete, and why.</summary>
public sealed record IapPurchaseFailure(IapBundleModel Bundle, string Reason);
