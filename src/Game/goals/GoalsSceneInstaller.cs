using _Scripts.Entities.GameScene;
using _Scripts.Entities.Rewards;
using Engine.Injection;

namespace _Scripts.Entities.Goals;

/// <summary>The factory scene's goals and rewards: the goals' load step, the reward processors the boosts' load step builds, and what a purchase shows.</summary>
public sealed class GoalsSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactoryLoadStep<GoalsLoadStep>();
        Container.Bind<IRewardProcessorFactory>().To<RewardProcessorFactory>().AsSingle();
        Container.Install<RewardsReceivedInstaller>();
    }
}
