/*
 * Binds the achievements' load step, and their config with it, into the scene's container.
 */
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.AchievementTracking;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>The game scene's achievements: their panels' config and their factory load step.</summary>
public sealed class AchievementsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // A config bound earlier is kept; otherwise it is loaded from the game host's assets on
        // resolving, so GameHost must be resolvable by then.
        if (c.Unbound<AchievementsConfig>())
            c.Bind<AchievementsConfig>().FromMethod(ctx => AchievementsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<AchievementsLoadStep>();
    }
}
