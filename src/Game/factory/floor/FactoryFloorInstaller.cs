using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.LevelViews.Init;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Init;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Currencies;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// Binds the factory floor's load step into the game scene, with the factories of the level-up panels it and the
/// transport buildings set up: the multi-level-up controls, the level views, the max-level switch and the workstation's
/// panel; and the load steps of what is drawn with the floor: the UI shell over it (<see cref="global::_Scripts.Entities.FactoryFloor.Shell.FloorShellInstaller"/>)
/// and the camera over it.
/// </summary>
public sealed class FactoryFloorInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<CurrencyConfig>()) c.BindInstance(new CurrencyConfig());
        if (c.Unbound<MultiLevelUpFactory>()) c.BindInterfacesAndSelfTo<MultiLevelUpFactory>().AsSingle();
        if (c.Unbound<LevelUpInfoFactory>()) c.BindInterfacesAndSelfTo<LevelUpInfoFactory>().AsSingle();
        if (c.Unbound<MaxLevelFactory>()) c.BindInterfacesAndSelfTo<MaxLevelFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkstationLevelUpViewFactory>().AsSingle();
        // The big-upgrade rewards of the workstations, the warehouse and the market, over their reward tables.
        if (c.Unbound<WorkstationBigUpgradeRewardImporter>()) c.Bind<WorkstationBigUpgradeRewardImporter>().AsSingle();
        if (c.Unbound<WarehouseMarketBigUpgradeRewardImporter>()) c.Bind<WarehouseMarketBigUpgradeRewardImporter>().AsSingle();
        if (c.Unbound<BigUpgradeRewardFactory>()) c.BindInterfacesAndSelfTo<BigUpgradeRewardFactory>().AsSingle();
        if (c.Unbound<ResourceFlowAnimationConfig>())
            c.Bind<ResourceFlowAnimationConfig>().FromMethod(ctx => ResourceFlowAnimationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        // The flying goods and coins: the icons, the factory's pool of them and the triggers over it.
        c.BindInterfacesAndSelfTo<ResourceFlowAnimationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<ResourceFlowAnimationPoolFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<ResourceFlowAnimationTriggerFactory>().AsSingle();
        if (c.Unbound<GainParticlesConfig>())
            c.Bind<GainParticlesConfig>().FromMethod(ctx => GainParticlesConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        // The UI shell over the floor and the camera over it; their parts run before the floor's by their orders in each frame.
        c.Install<FloorShellInstaller>();
        c.BindFactoryLoadStep<FactoryCameraLoadStep>();
        c.BindFactoryLoadStep<FactoryFloorLoadStep>();
        c.BindFactoryLoadStep<ResourceFlowLoadStep>();
    }
}
