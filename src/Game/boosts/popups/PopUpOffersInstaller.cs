using _Scripts.Entities.GameScene;
using _Scripts.Entities.Rewards;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Boosts;

/// <summary>The offer pop-ups, the purchase rewards panel and the currency-received pop-up of the Game scene: their checked configurations, factories and load step.</summary>
public sealed class PopUpOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<PopUpOfferConfig>())
            c.Bind<PopUpOfferConfig>().FromMethod(ctx => PopUpOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<RewardsReceivedConfig>())
            c.Bind<RewardsReceivedConfig>().FromMethod(ctx => RewardsReceivedConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<Ui.SubscriptionRewardsAnimationConfig>()) c.BindInstance(new Ui.SubscriptionRewardsAnimationConfig());
        c.BindInterfacesAndSelfTo<PopUpOfferFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<RewardsReceivedFactory>().AsSingle();
        if (c.Unbound<Startup.CurrencyReceivedPanel>()) c.Bind<Startup.CurrencyReceivedPanel>().AsSingle();
        c.BindFactoryLoadStep<PopUpOffersLoadStep>();
    }
}
