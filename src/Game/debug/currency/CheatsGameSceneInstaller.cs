using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.CloudSave;
using _Scripts.Services.Debug.Events;
using _Scripts.Services.Debug.Log;
using _Scripts.Services.Debug.Progress;
using _Scripts.Services.Debug.Shop;
using _Scripts.Services.Debug.Time;
using _Scripts.Services.Debug.Workers;
using _Scripts.Services.Debug.Workstations;
#endif

namespace _Scripts.Services.Debug.Currency;

/// <summary>The game scene's part of the debug tools: the factory loads hand the cheats their models.</summary>
public sealed class CheatsGameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactoryLoadStep<CurrencyCheatsLoadStep>();
        Container.BindFactoryLoadStep<TimeCheatsLoadStep>();
        Container.BindFactoryLoadStep<WorkstationCheatsLoadStep>();
        Container.BindFactoryLoadStep<CloudSaveRestoreCheatsLoadStep>();
        Container.BindFactoryLoadStep<EventCheatsLoadStep>();
        Container.BindFactoryLoadStep<LocalStatisticsCheatsLoadStep>();
        Container.BindFactoryLoadStep<WorkerCheatsLoadStep>();
        Container.BindFactoryLoadStep<BoostRewardGoalCheatsLoadStep>();
        Container.BindFactoryLoadStep<ProgressCheatsLoadStep>();
        Container.BindFactoryLoadStep<IapCheatsLoadStep>();
    }
}
