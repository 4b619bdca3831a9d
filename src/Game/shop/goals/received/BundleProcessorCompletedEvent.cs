using _Scripts.Core.Shop.Bundles;

namespace _Scripts.Entities.Shop.Goals.Received;

/// <summary>Published once every item of a bought bundle was granted (and after an instant-cash offer bought with super cash).</summary>
public sealed record BundleProcessorCompletedEvent(ReceivedBundle Bundle);
