using _Scripts.Entities.Skills.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Skills;

/// <summary>
/// The three skill importers, project-wide and built at once (their lookups are made in Initialize, before any
/// skill bundle is built), and the checked list of skills to build.
/// </summary>
public sealed class SkillDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SkillImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<SkillLevelsImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<SkillPointCostImporter>().AsSingle().Eager();
        if (!c.HasBinding<SkillsTemporaryConfig>())
            c.Bind<SkillsTemporaryConfig>().FromMethod(ctx => SkillsTemporaryConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
    }
}
