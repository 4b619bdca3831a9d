using _Scripts.Core.Balancing;
using _Scripts.Entities.Map;
using _Scripts.Services.Persons;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;
using Entities;

namespace _Scripts.Entities.Social;

/// <summary>The map scene's social part: the config, the boost's balancing data, the views' factory and the map step.</summary>
public sealed class SocialMapInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        SocialInstaller.BindConfigAndData(c);
        if (c.Unbound<SocialFactory>()) c.BindInterfacesAndSelfTo<SocialFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SocialMapStepBuild>().AsSingle();
        // The event panels on the map hold the friends' event-badges leaderboard.
        if (c.Unbound<EventBadgesLeaderboardFactory>()) c.BindInterfacesAndSelfTo<EventBadgesLeaderboardFactory>().AsSingle();
    }
}
