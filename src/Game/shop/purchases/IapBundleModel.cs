namespace _Scripts.Services.Iap;

/// <summary>A bundle sold by the store.</summary>
public sealed record IapBundleModel(BundleId BundleId);
