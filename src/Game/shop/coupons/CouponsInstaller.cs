using _Scripts.Entities.GameScene;
using _Scripts.Services.Backend;
using _Scripts.Services.EventBus;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;
using QMW.Logging;

namespace _Scripts.Entities.Coupons;

/// <summary>The game scene's coupons: the coupon service, the config, the panels' factory and the factory load step.</summary>
public sealed class CouponsInstaller : Installer
{
    public const string LoggerName = "CouponService";

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<CouponsConfig>())
            c.Bind<CouponsConfig>().FromMethod(ctx => CouponsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.Bind<CouponService>().FromMethod(ctx => new CouponService(ctx.Container.Resolve<BackendClient>(), ctx.Container.Resolve<IEventBus>(),
            ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerName))).AsSingle();
        c.BindInterfacesAndSelfTo<CouponsFactory>().AsSingle();
        c.BindFactoryLoadStep<CouponLoadStep>();
    }
}
