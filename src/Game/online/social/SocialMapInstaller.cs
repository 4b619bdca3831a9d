using _Scripts.Core.Composition;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using Engine.Injection;

namespace _Scripts.Services.Online.Social;

/// <summary>The map scene's social part: the config, the boost's balancing data, the views' factory and the map step.</summary>
public sealed class SocialMapInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        SocialInstaller.BindConfigAndData(c);
        if (c.Unbound<SocialFactory>()) c.BindInterfacesAndSelfTo<SocialFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SocialMapSceneStep>().AsSingle();
        // The event panels on the map hold the friends' event-badges leaderboard.
        if (c.Unbound<EventBadgesLeaderboardFactory>()) c.BindInterfacesAndSelfTo<EventBadgesLeaderboardFactory>().AsSingle();
    }
}
