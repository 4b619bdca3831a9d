using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Services.Cheats;

/// <summary>The game scene's part of the debug tools: the factory loads hand the cheats their models.</summary>
public sealed class CheatsGameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactoryLoadStep<CurrencyCheatsLoadStep>();
        Container.BindFactoryLoadStep<TimeCheatsLoadStep>();
        Container.BindFactoryLoadStep<WorkstationCheatsLoadStep>();
        Container.BindFactoryLoadStep<CloudSaveCheatsLoadStep>();
        Container.BindFactoryLoadStep<EventCheatsLoadStep>();
        Container.BindFactoryLoadStep<LocalStatisticsCheatsLoadStep>();
        Container.BindFactoryLoadStep<WorkerCheatsLoadStep>();
        Container.BindFactoryLoadStep<BoostRewardGoalCheatsLoadStep>();
        Container.BindFactoryLoadStep<ProgressCheatsLoadStep>();
        Container.BindFactoryLoadStep<IapCheatsLoadStep>();
    }
}
