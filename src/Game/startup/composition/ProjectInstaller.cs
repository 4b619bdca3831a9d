using _Scripts.Services.BuildInfo;
using _Scripts.Services.Savegame;
using Engine.Injection;

namespace _Scripts.Services.Startup;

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
        Container.Install<_Scripts.Services.Analytics.AnalyticsInstaller>();
        Container.Install<ServiceInstaller>();
        Container.Install<DataInstaller>();
        Container.Install<SavegameInstaller>();
        Container.Install<_Scripts.Services.Backend.OnlineServicesInstaller>();
        Container.Install<_Scripts.Services.Social.SocialServicesInstaller>();
        Container.Install<_Scripts.Services.Iap.PurchasesInstaller>();
        // Project-wide features over the services and tables: the UI shell's services and configs, the
        // settings panel's services, the worker tables, the skill tables and the rewarded video.
        Container.Install<_Scripts.Entities.Ui.UiShellProjectInstaller>();
        // Before the settings' services: the game services stand-in is also the platform sign-in.
        Container.Install<_Scripts.Entities.Achievements.AchievementsServicesInstaller>();
        Container.Install<_Scripts.Entities.Ui.SettingsServicesInstaller>();
        Container.Install<_Scripts.Entities.Workers.WorkerDataInstaller>();
        Container.Install<_Scripts.Entities.Skills.SkillDataInstaller>();
        Container.Install<_Scripts.Entities.Boosts.RewardedVideoInstaller>();
        Container.Install<_Scripts.Entities.Skills.ResearchDataInstaller>();
        Container.Install<_Scripts.Services.Notifications.LocalNotificationsInstaller>();
        Container.Install<_Scripts.Entities.LiveEvents.EventFactoryServicesInstaller>();
        Container.Install<_Scripts.Entities.RegularRewards.RegularRewardDataInstaller>();
        Container.Install<_Scripts.Entities.DailyRewards.DailyRewardsDataInstaller>();
        Container.Install<_Scripts.Entities.LiveEvents.EventSeasonServicesInstaller>();
        Container.Install<_Scripts.Entities.MapIdleCashPanel.MapIdleCashProjectInstaller>();
        // The season scene's warm-up reads the scene's config with the content's build-time reader.
        Container.BindInstance<_Scripts.Entities.LiveEvents.EventSeasonSceneConfigReader>(options => new ContentJsonContext(options).EventSeasonSceneConfig);
#if DEBUG_TOOLS
        // After the services: the debug tools read them. Release builds have no debug installer at all.
        Container.Install<DebugInstaller>();
#endif
    }
}
