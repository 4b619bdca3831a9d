using _Scripts.Core.Mvc;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;

namespace _Scripts.Entities.Skills;

/// <summary>
/// The skills every gameplay scene shares: one bundle per configured skill over the saved levels and the skill
/// points, built once when the gameplay parent starts and bound as the skill id to bundle dictionary.
/// </summary>
public sealed class SkillFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SkillFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillBundleFactory>().AsSingle();
        c.Bind<Dictionary<int, SkillBundle>>().FromMethod(ctx =>
        {
            var payload = ctx.Container.Resolve<BaseSavegame>().PayloadSavegame;
            var points = ctx.Container.Resolve<McBundle<SkillPointModel, SkillPointController>>();
            return ctx.Container.Resolve<SkillBundleFactory>().CreateSkillBundles(payload.SkillTreeSavegame, points.Model, points.Controller, payload.AllFactoriesSavegame);
        }).AsSingle().Eager();
    }
}
