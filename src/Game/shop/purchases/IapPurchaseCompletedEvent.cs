namespace _Scripts.Services.Iap;

/// <summary>A store purchase was verified and its package delivered.</summary>
public sealed record IapPurchaseCompletedEvent(BundleId ProductType);
