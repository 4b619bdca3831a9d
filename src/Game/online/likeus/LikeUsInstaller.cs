using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Online.LikeUs;

/// <summary>The game scene's like-us panel: its config (checked when first resolved) and its factory load step.</summary>
public sealed class LikeUsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<LikeUsConfig>())
            c.Bind<LikeUsConfig>().FromMethod(ctx => LikeUsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<LikeUsLoadStep>();
    }
}
