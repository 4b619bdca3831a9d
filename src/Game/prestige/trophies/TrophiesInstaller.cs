using _Scripts.Core.Balancing;
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Prestige.Trophies.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// The trophies in the <c>Game</c> scene: the checked trophy tables, the checked <see cref="global::_Scripts.Entities.Prestige.Trophies.TrophyBonusConfig"/> and
/// the trophies' factory load step.
/// </summary>
public sealed class TrophiesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        BindTables(c);
        c.BindFactoryLoadStep<FactoryTrophiesLoadStep>();
    }

    /// <summary>The trophy tables and the bonus config, read and checked once per context that lacks them.</summary>
    public static void BindTables(DiContainer c)
    {
        if (c.Unbound<TrophyTables>())
            c.Bind<TrophyTables>().FromMethod(ctx => TrophyTables.Load(ctx.Container.Resolve<BalancingTableSet>())).AsSingle();
        if (c.Unbound<TrophyBonusConfig>())
            c.Bind<TrophyBonusConfig>().FromMethod(ctx => TrophyBonusConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
    }
}
