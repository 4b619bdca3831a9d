/*
 * Registers single instances of the config, service and factory, built from other bindings when
 * they are resolved.
 */
using _Scripts.Core.Composition;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.Backend;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>The game scene's coupons: the coupon service, the config, the panels' factory and the factory load step.</summary>
public sealed class CouponsInstaller : Installer
{
    public const string LoggerName = "CouponService";

    public override void InstallBindings()
    {
        var c = Container;
        // A config bound earlier is kept, so another installer can supply its own values instead
        // of the file's.
        if (c.Unbound<CouponsConfig>())
            c.Bind<CouponsConfig>().FromMethod(ctx => CouponsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        // Built by hand because the service takes a plain ILogger, which has to be created under
        // LoggerName.
        c.Bind<CouponService>().FromMethod(ctx => new CouponService(ctx.Container.Resolve<BackendClient>(), ctx.Container.Resolve<IEventBus>(),
            ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerName))).AsSingle();
        c.BindInterfacesAndSelfTo<CouponsFactory>().AsSingle();
        c.BindFactoryLoadStep<CouponLoadStep>();
    }
}
