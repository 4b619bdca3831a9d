using _Scripts.Entities.Boosts;
using _Scripts.Entities.DailyRewards;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Goals;
using R3;

namespace _Scripts.Services.Cheats;

/// <summary>Hands the boost, ad boost, daily reward and goal cheats the loaded factory's models; the registrations end with the load.</summary>
public sealed class BoostRewardGoalCheatsLoadStep(ConsumableItemsCheats consumables, BonusRewardCheats adBoost, DailyRewardsCheats dailyRewards,
    InSessionGoalsCheats goals) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 140, Register)];

    private void Register(FactoryLoadingContext context)
    {
        if (context.Find<ConsumableItemsLoadStep>() is { } items) consumables.Register(items.Total, items.BoostControllers, items.InstantCashReceive);
        adBoost.AdTimedModel = context.Find<AdCampaignLoadStep>()?.Button?.AdCampaignTimedModel;
        var rewards = context.Find<DailyRewardsLoadStep>();
        dailyRewards.DailyRewardsController = rewards?.Bundle?.DailyRewardsMcBundle.Controller;
        dailyRewards.ClaimDailyRewardController = rewards?.Claim;
        if (context.Find<GoalsLoadStep>() is { } g) goals.Register(g.VantorSelection, g.VantorBundles, g.DailyBundles);
        Disposable.Create(() =>
        {
            consumables.Clear();
            adBoost.AdTimedModel = null;
            dailyRewards.DailyRewardsController = null;
            dailyRewards.ClaimDailyRewardController = null;
            goals.Clear();
        }).AddTo(context.Disposer);
    }
}
