using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills.Goals;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Goals;

/// <summary>
/// The goal tables and the goal views' config for the whole run, checked when the game starts so a bad row or a
/// missing icon stops start-up with a message naming it, the goal pop-ins of the scenes that only show the goals, and the
/// purchase rewards panel's part of the map scene.
/// </summary>
public sealed class GoalsDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<VantorGoalsObjectivesImporter>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            GoalTablesCheck.CheckVantor(r.Resolve<VantorGoalsEntity>(), r.Resolve<VantorGoalsRequirementsEntity>(), r.Resolve<VantorGoalsRewardsEntity>());
            return new VantorGoalsObjectivesImporter(r.Resolve<VantorGoalsEntity>(), r.Resolve<VantorGoalsRewardsEntity>());
        }).AsSingle().Eager();
        c.BindInterfacesAndSelfTo<VantorGoalsRequirementsImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<DailyGoalsObjectivesImporter>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            GoalTablesCheck.CheckDaily(r.Resolve<DailyGoalsEntity>(), r.Resolve<DailyGoalsRequirementsEntity>(), r.Resolve<DailyGoalsRewardsEntity>());
            return new DailyGoalsObjectivesImporter(r.Resolve<DailyGoalsEntity>(), r.Resolve<DailyGoalsRequirementsEntity>(), r.Resolve<DailyGoalsRewardsEntity>());
        }).AsSingle().Eager();
        c.Bind<InSessionGoalsConfig>().FromMethod(ctx => InSessionGoalsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        c.Bind<VantorGoalsFactory>().AsSingle();
        c.Bind<DailyGoalsFactory>().AsSingle();
        c.Bind<InSessionGoalsFactory>().AsSingle();
        // The goal pop-ins that the skill tree and the research show, each over its own scene's pop-ins.
        c.Bind<IShowOnlyGoalPopIns>().To<ShowOnlyGoalPopIns>().AsSingle();
        // The purchase rewards panel of every map scene.
        c.Bind<IMapScenePart>().To<RewardsReceivedMapScenePart>().AsSingle();
    }
}
