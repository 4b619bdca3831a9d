using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;

namespace _Scripts.Entities.Events.Seasons.Wiring;

/// <summary>
/// The event season for every gameplay scene, built once per run of the gameplay parent from the loaded save game:
/// the season selector with its controller (the current season known before the first calendar answer), the running
/// season the store asks before it sells a pass, and the one season-pass purchase processor that every scene's store
/// reports to; the season track's views, kept between visits of the season scene; the warming of the season scene's
/// code once the first factory is shown while a season runs. All of it ends with the gameplay parent.
/// </summary>
public sealed class EventSeasonFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<McBundle<EventSeasonSelectorModel, EventSeasonSelectorController>>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var all = r.Resolve<BaseSavegame>().PayloadSavegame.AllEventSeasonsSavegame;
            var bundle = new EventSeasonStateFactory(r.Resolve<IEventBus>(), r.Resolve<ITimeService>(), r.Resolve<TimeProvider>()).CreateEventSeasonSelectorMcBundle(all);
            var disposer = r.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent);
            disposer.Add(bundle.Controller);
            disposer.Add(bundle.Model);
            // Made with the selector, which every run builds with its first factory: the season scene's code is
            // warmed once that factory is shown and a season runs.
            disposer.Add(new EventSeasonSceneWarmup(r.Resolve<IEventBus>(), bundle.Model, r.Resolve<EventSeasonSceneConfigReader>()));
            return bundle;
        }).AsSingle().Eager();
        c.Bind<EventSeasonSelectorModel>().FromMethod(ctx => ctx.Container.Resolve<McBundle<EventSeasonSelectorModel, EventSeasonSelectorController>>().Model).AsSingle();
        c.Bind<IRunningEventSeasonSource>().FromMethod(ctx => new SelectorRunningEventSeasonSource(ctx.Container.Resolve<EventSeasonSelectorModel>())).AsSingle();
        // The event factories' objectives pay and show season points only while a season runs.
        c.Bind<IEventSeasonRunningState>().FromMethod(ctx =>
        {
            var state = new SelectorEventSeasonRunningState(ctx.Container.Resolve<EventSeasonSelectorModel>());
            ctx.Container.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent).Add(state);
            return state;
        }).AsSingle();
        c.Bind<SeasonPassPurchaseProcessor>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var processor = new SeasonPassPurchaseProcessor(r.Resolve<BaseSavegame>().PayloadSavegame.AllEventSeasonsSavegame, r.Resolve<IRunningEventSeasonSource>(),
                r.Resolve<ILogger>(EventSeasonServicesInstaller.LoggerName));
            r.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent).Add(processor);
            return processor;
        }).AsSingle();
        c.Bind<EventSeasonTrackViewCache>().FromMethod(ctx =>
        {
            var cache = new EventSeasonTrackViewCache(ctx.Container.Resolve<SceneRoot>());
            ctx.Container.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent).Add(cache);
            return cache;
        }).AsSingle();
    }
}
