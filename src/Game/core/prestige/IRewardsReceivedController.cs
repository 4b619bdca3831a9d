using _Scripts.Core.Shop.Bundles;

namespace _Scripts.Core.Prestige;

/// <summary>Shows what a delivered store bundle granted; the panel or banner responsible for the bundle implements it.</summary>
public interface IRewardsReceivedController
{
    void ShowForBundle(ReceivedBundle bundle);
}
