using _Scripts.Entities.Events.Seasons.Game;
using _Scripts.Entities.Events.Seasons.Init;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Reminder;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Events.Seasons.Wiring;

/// <summary>The game scene's event season: the checked season configs, the views' factory, the season points' factory, the factory load step and the pass's shop entry.</summary>
public sealed class EventSeasonGameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        EventSeasonConfigBindings.BindConfigs(c);
        c.BindInterfacesAndSelfTo<EventSeasonFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SeasonPointsFactory>().AsSingle();
        c.BindFactoryLoadStep<EventSeasonGameLoadStep>();
        c.BindFactoryLoadStep<SeasonPassShopEntryLoadStep>();
    }
}

/// <summary>Binds the season configs, each read and checked once per context that has none above it.</summary>
public static class EventSeasonConfigBindings
{
    public static void BindConfigs(DiContainer c)
    {
        var assets = c.Resolve<GameHost>().Assets;
        if (Unbound<EventSeasonConfig>(c)) c.Bind<EventSeasonConfig>().FromMethod(_ => EventSeasonConfig.Load(assets)).AsSingle();
        if (Unbound<VisualsForAllEventSeasonsConfig>(c)) c.Bind<VisualsForAllEventSeasonsConfig>().FromMethod(_ => VisualsForAllEventSeasonsConfig.Load(assets)).AsSingle();
        if (Unbound<EventSeasonComingSoonDefaultConfig>(c)) c.Bind<EventSeasonComingSoonDefaultConfig>().FromMethod(_ => EventSeasonComingSoonDefaultConfig.Load(assets)).AsSingle();
        if (Unbound<EventSeasonSceneConfig>(c)) c.Bind<EventSeasonSceneConfig>().FromMethod(_ => EventSeasonSceneConfig.Load(assets)).AsSingle();
        if (Unbound<SeasonPassRewardAnimationConfig>(c)) c.BindInstance(new SeasonPassRewardAnimationConfig());
    }

    private static bool Unbound<T>(DiContainer c)
    {
        for (var at = c; at != null; at = at.Parent)
            if (at.HasBinding<T>()) return false;
        return true;
    }
}
