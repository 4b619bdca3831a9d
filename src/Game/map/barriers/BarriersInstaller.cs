using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.Barriers.Init;
using _Scripts.Entities.Prestige.Barriers.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The barriers in the <c>Game</c> scene: the three barrier importers over the balancing tables, the checked
/// <see cref="global::_Scripts.Entities.Map.Barriers.BarriersConfig"/> and <see cref="global::_Scripts.Entities.Map.Barriers.BarrierUnlockAnimationConfig"/>, and the barriers' factory load step.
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
