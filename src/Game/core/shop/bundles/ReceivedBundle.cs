using _Scripts.Core.Shop.Enums;

namespace _Scripts.Core.Shop.Bundles;

/// <summary>A delivered store bundle as the received-currency panel reads it (stand-in for the shop's bundle model).</summary>
public sealed record ReceivedBundle(BundleId BundleId, IReadOnlyList<ReceivedBundleItem> Items);
