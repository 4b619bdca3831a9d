using _Scripts.Core.Composition;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.AchievementTracking;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using Engine.Injection;

namespace _Scripts.Services.Online.Leaderboard;

/// <summary>The game scene's platform leaderboard: the connection to the platform's leaderboards (unless one is bound) and its factory load step.</summary>
public sealed class LeaderboardInstaller : Installer
{
    public const string LoggerName = "LeaderBoard";

    public override void InstallBindings()
    {
        var c = Container;
        // A connection bound above (a test's) is kept.
        if (c.Unbound<IPlatformLeaderboardService>() && c.Parent?.TryResolve<IPlatformLeaderboardService>() == null)
            c.Bind<IPlatformLeaderboardService>().FromMethod(ctx => new PlatformLeaderboardConnection(ctx.Container.Resolve<BackendClient>(),
                ctx.Container.Resolve<PlatformCredentialFile>(), ctx.Container.Resolve<IPlatformAchievementsService>(),
                ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerName))).AsSingle();
        c.BindFactoryLoadStep<LeaderboardLoadStep>();
    }
}
