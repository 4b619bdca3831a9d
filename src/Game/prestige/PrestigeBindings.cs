using _Scripts.Core.Composition;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Panels.Init;
using _Scripts.Entities.Prestige.Tutorials;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Prestige;

/// <summary>How a scene's installer gets a prestige factory (and prestige tutorial factory and config) of its own, so what it makes goes with that scene.</summary>
public static class PrestigeBindings
{
    public static void BindPrestigeFactory(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (container.Unbound<PrestigeFactory>()) container.BindInterfacesAndSelfTo<PrestigeFactory>().AsSingle();
        // The prestige and trophy tutorials of the scene; made only where a scene asks for them (it needs the scene's tutorial factory).
        if (container.Unbound<PrestigeTutorialFactory>()) container.Bind<PrestigeTutorialFactory>().AsSingle();
        // The feature's checked icons and templates, read by every scene that shows prestige.
        if (container.Unbound<PrestigeConfig>()) container.Bind<PrestigeConfig>().FromMethod(ctx => PrestigeConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
    }

    /// <summary>The prestige views' factory of a scene (the trophy received panel among them), with the checked config it reads.</summary>
    public static void BindPrestigeViews(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (container.Unbound<PrestigeConfig>()) container.Bind<PrestigeConfig>().FromMethod(ctx => PrestigeConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (container.Unbound<PrestigeViewFactory>()) container.BindInterfacesAndSelfTo<PrestigeViewFactory>().AsSingle();
    }
}
