using _Scripts.Core.Balancing;
using _Scripts.Entities.Barriers.Init;
using _Scripts.Entities.GameScene;
using Engine.Injection;
using _Scripts.Services.Startup;
using Engine.Runtime;
using Entities;

namespace _Scripts.Entities.Barriers;

/// <summary>
/// The barriers in the <c>Game</c> scene: the three barrier importers over the balancing tables, the checked
/// <see cref="BarriersConfig"/> and <see cref="BarrierUnlockAnimationConfig"/>, and the barriers' factory load step.
/// </summary>
public sealed class BarriersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<BarrierImporter>())
            c.Bind<BarrierImporter>().FromMethod(ctx => BarrierImporters.Regular(ctx.Container.Resolve<BalancingTableSet>())).AsSingle();
        if (c.Unbound<EventBarrierImporter>())
            c.Bind<EventBarrierImporter>().FromMethod(ctx => BarrierImporters.Event(ctx.Container.Resolve<BalancingTableSet>())).AsSingle();
        if (c.Unbound<BarrierParamsImporter>())
            c.Bind<BarrierParamsImporter>().FromMethod(ctx =>
            {
                var importer = new BarrierParamsImporter(ctx.Container.Resolve<BalancingTableSet>().Get<BarrierParamsEntity>());
                importer.Initialize();
                return importer;
            }).AsSingle();
        if (c.Unbound<BarriersConfig>())
            c.Bind<BarriersConfig>().FromMethod(ctx => BarriersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<BarrierUnlockAnimationConfig>())
            c.Bind<BarrierUnlockAnimationConfig>().FromMethod(ctx => BarrierUnlockAnimationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<BarriersLoadStep>();
#if DEBUG_TOOLS
        c.BindFactoryLoadStep<BarrierCheatsLoadStep>();
#endif
    }
}
