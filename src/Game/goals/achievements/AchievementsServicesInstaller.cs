using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using _Scripts.Core.Online.SignIn;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.AchievementTracking;
using _Scripts.Services.Online.SignIn;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>
/// Project-wide: the achievements table (built and checked at start) and the stand-in of the platform's game services,
/// which follows the platform sign-in where one is bound (else it is the sign-in the settings panel switches). Each is
/// bound only when the context has none yet.
/// </summary>
public sealed class AchievementsServicesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<AbstractAchievementImporter>())
            c.Bind<AbstractAchievementImporter>().FromMethod(ctx =>
            {
                var importer = new AchievementImporter(ctx.Container.Resolve<BalancingTableSet>().Get<AchievementEntity>());
                importer.Initialize();
                return importer;
            }).AsSingle().Eager();
        if (c.Unbound<LocalGameServicesStandIn>())
            c.Bind<LocalGameServicesStandIn>().FromMethod(ctx =>
            {
                var services = new LocalGameServicesStandIn(ctx.Container.Resolve<GameHost>().Data, ctx.Container.Resolve<TimeProvider>(),
                    ctx.Container.Resolve<ILoggerFactory>().CreateLogger(nameof(LocalGameServicesStandIn)));
                // The game services count as signed in while the platform sign-in (the backend's guest account) does.
                if (!ctx.Container.Unbound<IDevicePlatformAuthService>())
                    services.FollowPlatformSignIn(ctx.Container.Resolve<IDevicePlatformAuthService>().AuthenticationId);
                return services;
            }).AsSingle();
        if (c.Unbound<IPlatformAchievementsService>())
            c.Bind<IPlatformAchievementsService>().FromMethod(ctx => ctx.Container.Resolve<LocalGameServicesStandIn>()).AsSingle();
        if (c.Unbound<IPlatformSignInStandIn>())
            c.Bind<IPlatformSignInStandIn>().FromMethod(ctx => ctx.Container.Resolve<LocalGameServicesStandIn>()).AsSingle();
    }
}
