using _Scripts.Entities.GameScene;
using _Scripts.Entities.Skills.Init;
using Engine.Injection;

namespace _Scripts.Entities.Skills;

/// <summary>The skills of the game scene: the skill effects' factory and the skills on the factory floor of every factory load.</summary>
public sealed class SkillsSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SkillEffectFactory>().AsSingle();
        // The game scene's own, so what a factory load makes of the skill points goes with that load.
        c.BindInterfacesAndSelfTo<SkillPointFactory>().AsSingle();
        c.BindFactoryLoadStep<FactorySkillsLoadStep>();
    }
}
