using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The daily-reward table and the two configs, project-wide; built and checked at start, so a bad table or config
/// stops the start with a message naming it.
/// </summary>
public sealed class DailyRewardsDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<AbstractDailyRewardImporter>())
            c.Bind<AbstractDailyRewardImporter>().FromMethod(ctx =>
            {
                var importer = new DailyRewardImporter(ctx.Container.Resolve<BalancingTableSet>().Get<DailyRewardsEntity>());
                importer.Initialize();
                return importer;
            }).AsSingle().Eager();
        if (c.Unbound<DailyRewardsConfig>())
            c.Bind<DailyRewardsConfig>().FromMethod(ctx => DailyRewardsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<SuperCashRewardConfig>())
            c.Bind<SuperCashRewardConfig>().FromMethod(ctx => SuperCashRewardConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
    }
}
