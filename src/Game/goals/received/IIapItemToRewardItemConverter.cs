using _Scripts.Entities.Shop;

namespace _Scripts.Entities.Rewards;

/// <summary>Describes a bought item as a panel line, or nothing for items the panel does not list.</summary>
public interface IIapItemToRewardItemConverter
{
    ReceivedRewardItem? ToReceivedRewardItem(ReceivedBundleItem item);
}
