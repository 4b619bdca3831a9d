using _Scripts.Entities.GameScene;
using _Scripts.Entities.ResourceFlow;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor;

/// <summary>Binds the factory floor's load step into the game scene; needs the scene's slot pricing for the buy-next-slot button.</summary>
public sealed class FactoryFloorInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ResourceFlowAnimationConfig>())
            c.Bind<ResourceFlowAnimationConfig>().FromMethod(ctx => ResourceFlowAnimationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<GainParticlesConfig>())
            c.Bind<GainParticlesConfig>().FromMethod(ctx => GainParticlesConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<FactoryFloorLoadStep>();
    }
}
