using _Scripts.Entities.GameScene;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop;

/// <summary>The limited offers of the Game scene: their rhythm configs (checked at start), the factory of schedules and choosers, and the load step.</summary>
public sealed class LimitedOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<InstantAndSuperCashOfferConfig>())
            c.Bind<InstantAndSuperCashOfferConfig>().FromMethod(ctx => InstantAndSuperCashOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<TrophiesLimitedOfferConfig>())
            c.Bind<TrophiesLimitedOfferConfig>().FromMethod(ctx => TrophiesLimitedOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<LimitedOffersFactory>()) c.Bind<LimitedOffersFactory>().AsSingle();
        c.BindFactoryLoadStep<LimitedOffersLoadStep>();
    }
}
