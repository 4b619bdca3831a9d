using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Skills;

/// <summary>Binds the research of the district's recipes into the factory load.</summary>
public sealed class ResearchInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<RecipeResearchLoadStep>();
}
