using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using Engine.Injection;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>The regular rewards' importer, project-wide; built and checked at start, so a bad misc table stops the start.</summary>
public sealed class RegularRewardDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (!c.Unbound<AbstractRegularRewardImporter>()) return;
        c.Bind<AbstractRegularRewardImporter>().FromMethod(ctx =>
        {
            var importer = new RegularRewardImporter(ctx.Container.Resolve<BalancingTableSet>().Get<MiscEntity>());
            importer.Initialize();
            return importer;
        }).AsSingle().Eager();
    }
}
