using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Goals.DailyRewards;
using R3;

namespace _Scripts.Services.Debug.Boosts;

/// <summary>Hands the boost, ad boost, daily reward and goal cheats the loaded factory's models; the registrations end with the load.</summary>
public sealed class BoostRewardGoalCheatsLoadStep(ConsumableItemsCheats consumables, BonusRewardCheats adBoost, DailyRewardsCheats dailyRewards,
    InSessionGoalsCheats goals) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 140, Register)];

    private void Register(FactoryLoadingContext context)
    {
        consumables.RegisterInstantCashItemReceiveController(context.Get<InstantCashItemParts>().Receive);
        consumables.RegisterActiveConsumableBoostController(context.Get<ConsumableItemsInventory>().Total);
        consumables.RegisterConsumableBoostMcBundles(context.Get<ConsumableBoostKinds>().Controllers);
        adBoost.AdTimedModel = context.Get<AdCampaignButtonView>().AdCampaignTimedModel;
        dailyRewards.DailyRewardsController = context.Get<DailyRewardBundle>().DailyRewardsMcBundle.Controller;
        dailyRewards.ClaimDailyRewardController = context.Get<ClaimDailyRewardController>();
        var g = context.Get<InSessionGoals>();
        goals.RegisterVantorGoalSelectionModel(g.VantorSelection);
        goals.RegisterVantorGoalObjectiveModels(g.VantorBundles);
        goals.RegisterDailyGoalObjectiveBundles(g.DailyBundles);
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
