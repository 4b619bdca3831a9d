/*
 * Binds one research importer for the container and offers it both as its own type and as
 * IRecipeUpgradeData.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Skills.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using Engine.Injection;

namespace _Scripts.Entities.Skills.Research;

/// <summary>The research importer, project-wide: the regular and event research tables merged, and the research parameters.</summary>
public sealed class ResearchDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<RecipeUpgradeImporter>().FromMethod(ctx =>
        {
            var tables = ctx.Container.Resolve<BalancingTableSet>();
            var importer = new RecipeUpgradeImporter([tables.Get<RecipeUpgradeEntity>(), tables.GetEvent<RecipeUpgradeEntity>()], tables.Get<RecipeUpgradeParamEntity>());
            // Runs inside the factory method, so nobody can resolve the importer before it is
            // initialized.
            importer.Initialize();
            return importer;
        }).AsSingle();
        // Resolves the binding above instead of building a second importer, so both types lead to
        // the same data.
        c.Bind<IRecipeUpgradeData>().FromMethod(ctx => ctx.Container.Resolve<RecipeUpgradeImporter>()).AsSingle();
    }
}
