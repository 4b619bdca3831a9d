using _Scripts.Core.Services.BuildInfo;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Events.Seasons.Wiring;
using _Scripts.Entities.Goals.AchievementTracking;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.FreeSuperCash;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Workers;
using _Scripts.Services.Analytics;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Savegame.Startup;
using Engine.Injection;
#if DEBUG_TOOLS
using _Scripts.Services.Startup.Debug;
#endif

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// The installer of the project context, in a fixed order: build information first (the service installer is
/// injected with it), then the services, the balancing data and terms, the save game, and the project-wide features. It builds nothing
/// itself; each step declares what the context makes. Debug builds add the debug tools last.
/// </summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<BuildInfoInstaller>();
        Container.Install<AnalyticsInstaller>();
        Container.Install<ServiceInstaller>();
        Container.Install<DataInstaller>();
        Container.Install<SavegameInstaller>();
        Container.Install<OnlineServicesInstaller>();
        Container.Install<SocialServicesInstaller>();
        Container.Install<PurchasesInstaller>();
        // Project-wide features over the services and tables: the UI shell's services and configs, the
        // settings panel's services, the worker tables, the skill tables and the rewarded video.
        Container.Install<UiShellProjectInstaller>();
        // Before the settings' services: the game services stand-in is also the platform sign-in.
        Container.Install<AchievementsServicesInstaller>();
        Container.Install<SettingsServicesInstaller>();
        Container.Install<WorkerDataInstaller>();
        Container.Install<SkillDataInstaller>();
        Container.Install<RewardedVideoInstaller>();
        Container.Install<ResearchDataInstaller>();
        Container.Install<LocalNotificationsInstaller>();
        Container.Install<EventFactoryServicesInstaller>();
        Container.Install<RegularRewardDataInstaller>();
        Container.Install<DailyRewardsDataInstaller>();
        Container.Install<EventSeasonServicesInstaller>();
        Container.Install<MapIdleCashProjectInstaller>();
        // The season scene's warm-up reads the scene's config with the content's build-time reader.
        Container.BindInstance<EventSeasonSceneConfigReader>(options => new ContentJsonContext(options).EventSeasonSceneConfig);
#if DEBUG_TOOLS
        // After the services: the debug tools read them. Release builds have no debug installer at all.
        Container.Install<DebugInstaller>();
#endif
    }
}
