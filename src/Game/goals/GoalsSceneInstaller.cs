using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Goals;

/// <summary>The factory scene's goals: their load step.</summary>
public sealed class GoalsSceneInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<GoalsLoadStep>();
}
