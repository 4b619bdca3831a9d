using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.SkillPoints.Init;
using _Scripts.Entities.Skills.Tree.Tutorials;
using Engine.Injection;

namespace _Scripts.Entities.Skills;

/// <summary>The skills of the game scene: the skill effects' factory and the skills on the factory floor of every factory load, the bells' buttons with their config, and the skill tutorials.</summary>
public sealed class SkillsSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SkillEffectFactory>().AsSingle();
        // The game scene's own, so what a factory load makes of the skill points goes with that load.
        c.BindInterfacesAndSelfTo<SkillPointFactory>().AsSingle();
        c.BindFactoryLoadStep<FactorySkillsLoadStep>();
        if (c.Unbound<SkillConfig>())
            c.Bind<SkillConfig>().FromMethod(ctx => SkillConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<BellsLoadStep>();
        // The skill tutorials of the floor; the ways into the skill tree from the factory are the map button's.
        c.Bind<SkillTutorialFactory>().AsSingle();
    }
}
