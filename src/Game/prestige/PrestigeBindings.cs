using _Scripts.Core.Composition;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Tutorials;
using Engine.Injection;

namespace _Scripts.Entities.Prestige;

/// <summary>How a scene's installer gets a prestige factory (and prestige tutorial factory) of its own, so what it makes goes with that scene.</summary>
public static class PrestigeBindings
{
    public static void BindPrestigeFactory(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (container.Unbound<PrestigeBundleFactory>()) container.BindInterfacesAndSelfTo<PrestigeBundleFactory>().AsSingle();
        // The prestige and trophy tutorials of the scene; made only where a scene asks for them (it needs the scene's tutorial factory).
        if (container.Unbound<PrestigeTutorialFactory>()) container.Bind<PrestigeTutorialFactory>().AsSingle();
    }
}
