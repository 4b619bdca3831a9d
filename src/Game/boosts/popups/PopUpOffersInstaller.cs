using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>The offer pop-ups and the currency-received pop-up of the Game scene: their checked configurations, factories and load step.</summary>
public sealed class PopUpOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<PopUpOfferConfig>())
            c.Bind<PopUpOfferConfig>().FromMethod(ctx => PopUpOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindInterfacesAndSelfTo<PopUpOfferFactory>().AsSingle();
        c.BindFactoryLoadStep<PopUpOffersLoadStep>();
    }
}
