using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.World;

/// <summary>
/// The friends' bonus counts in the idle cash the map shows, as it does in the factory: the same factory left the same
/// time ago holds 1 + bonus × friends times as much with four friends as with none.
/// </summary>
public sealed class MapSocialIdleCashTests
{
    private sealed class Friends(int count) : IFriendsService
    {
        private readonly ReactiveProperty<int> _count = new(count);
        public ReadOnlyReactiveProperty<int> FriendsCount => _count;
        public Observable<int> GetFriendsCount() => Observable.Return(_count.Value);
        public Observable<List<FriendRecord>> GetFriendsList(bool forceReload) => Observable.Return(new List<FriendRecord>());
        public Observable<Unit> AddFriend(string friendBackendId, bool bidirectional) => Observable.Return(Unit.Default);
    }

    [Fact]
    public void Four_friends_raise_the_idle_cash_on_an_island_by_the_friends_bonus()
    {
        var (alone, _) = IdleCashWithFriends(0);
        var (withFriends, factor) = IdleCashWithFriends(4);
        Assert.True(alone > 0, "idle cash without friends");
        Assert.Equal(1 + 4 * 0.05, factor, 9);
        Assert.Equal(alone * factor, withFriends, 6);
    }

    private static (double IdleCash, double Factor) IdleCashWithFriends(int friends)
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IFriendsService>(new Friends(friends)));
        MapFixture.MakeAbleToBuyFactory11(game);
        var now = game.Project.Resolve<ITimeService>().ClientUtcNow;
        var savegame = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F2_OilBarrelFactory)!;
        savegame.OwnershipSavegame.IsPurchased.Value = true;
        savegame.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 600;
        savegame.FactorySessionSavegame.SessionEnd.Value = now - TimeSpan.FromHours(3);
        var map = MapFixture.OpenMap(game);
        // A second of the map running, after which its idle sums are read.
        game.RunFrames(30);
        var social = game.Root.ContextOf(Scenes.MapScene)!.ResolveAll<IMapSceneStep>().OfType<SocialMapSceneStep>().Single();
        return (map.IdleModels[Factory.D1_F2_OilBarrelFactory].TotalIdleCashToCollect.CurrentValue, social.Modifier!.CurrentTotalFactor.CurrentValue);
    }
}
