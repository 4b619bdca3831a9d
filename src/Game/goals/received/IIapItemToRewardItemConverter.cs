using _Scripts.Core.Shop.Bundles;

namespace _Scripts.Entities.Goals.Received;

/// <summary>Describes a bought item as a panel line, or nothing for items the panel does not list.</summary>
public interface IIapItemToRewardItemConverter
{
    ReceivedRewardItem? ToReceivedRewardItem(ReceivedBundleItem item);
}
