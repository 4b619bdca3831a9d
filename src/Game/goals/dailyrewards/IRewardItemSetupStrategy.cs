using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>Fills one day's view for its reward kind: picture, amount, background and, for currencies, the particles of a claim.</summary>
public interface IRewardItemSetupStrategy
{
    void Setup(DailyRewardsItemView view, CompositeDisposable disposer);
}
