using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Entities.Skills.Research;

/// <summary>Binds the research of the district's recipes into the factory load, with the research panel's views and their config, the research tutorials and the level-up panels' research rows.</summary>
public sealed class ResearchInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindFactoryLoadStep<RecipeResearchLoadStep>();
        if (c.Unbound<RecipeUpgradeConfig>())
            c.Bind<RecipeUpgradeConfig>().FromMethod(ctx => RecipeUpgradeConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<RecipeUpgradePanelBuilder>()) c.Bind<RecipeUpgradePanelBuilder>().AsSingle();
        c.BindFactoryLoadStep<RecipeResearchViewsLoadStep>();
        c.Bind<RecipeTutorialFactory>().AsSingle();
        c.BindFactoryLoadStep<RecipeResearchTutorialsLoadStep>();
    }
}
