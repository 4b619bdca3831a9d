/*
 * Installs the data assets and then the worker data into one container, starts it, and reads a
 * value from each importer to show that its table is loaded and not merely bound.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Balancing.Init;

namespace Game.Tests.Workers;

public sealed class WorkerDataInstallerTests
{
    [Fact]
    public void The_installed_importers_are_initialized_over_the_shipped_tables()
    {
        var container = new Engine.Injection.DiContainer();
        container.Install(new DataAssetInstaller(Game.Tests.Savegame.SavegameKit.TableSet.Value));
        container.Install(new WorkerDataInstaller());
        container.Start();

        Assert.Equal(WorkerRarity.Regular, container.Resolve<WorkerImporter>().GetRarity(WorkerId.N_Jane));
        // Interface and concrete type must give one instance, so that whoever asks for either
        // reads the same table.
        Assert.Same(container.Resolve<WorkerImporter>(), container.Resolve<IWorkerData>());
        Assert.Equal(30, container.Resolve<WorkerHiringCostImporter>().MaxEntry);
        Assert.True(container.Resolve<WorkerRerollCostImporter>().GetCost(0) > 0);
        Assert.NotNull(container.Resolve<WorkerAbilityImporter>().GetWorkerAbilityLevelData(WorkerRarity.Epic));
    }
}
