namespace _Scripts.Entities.Shop.Purchases;

/// <summary>A purchase was handed to the store; the purchase foreground opens on it.</summary>
public sealed record IapPurchaseInitiatingEvent;
