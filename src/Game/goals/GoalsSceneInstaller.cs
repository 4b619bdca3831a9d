using _Scripts.Entities.Boosts.Rewards;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Goals.Rewards;
using Engine.Injection;

namespace _Scripts.Entities.Goals;

/// <summary>The factory scene's goals and rewards: the goals' load steps, the reward processors the boosts' load step builds, and what a purchase shows.</summary>
public sealed class GoalsSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactoryLoadStep<GoalsLoadStep>();
        Container.BindFactoryLoadStep<DailyGoalsLoadStep>();
        Container.BindFactoryLoadStep<GoalsMenuLoadStep>();
        Container.BindFactoryLoadStep<GoalPopInsLoadStep>();
        Container.Bind<IRewardProcessorFactory>().To<RewardProcessorFactory>().AsSingle();
        Container.Install<RewardsReceivedInstaller>();
    }
}
