/*
 * Resolves the leaderboard's factories from the running game scene, builds the view under the
 * social panel's window and drives it through the status model. Each change of the connected or
 * linked flag is followed at once by a check of which parts are active. The last part adds person
 * rows to the same view and reads rank and name back from their text components.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Online.Social;

/// <summary>The event-badges leaderboard built in a game scene: what shows offline, not linked and linked, and its ranked rows.</summary>
public sealed class EventBadgesLeaderboardTests
{
    [Fact]
    public void Offline_or_not_linked_shows_the_explanation_and_the_own_row_and_linked_online_shows_the_ranked_list()
    {
        using var game = GameSession.Start();
        var scene = game.Root.ContextOf(Scenes.Game)!;
        var social = scene.Resolve<SocialFactory>();
        var boards = scene.Resolve<EventBadgesLeaderboardFactory>();
        var status = social.CreateSocialStatusModel();
        var own = social.CreatePersonItemModel(new PersonDto());
        var (view, _) = boards.CreateEventBadgesLeaderboardVcBundle(game.Find("Social Panel/Window"), status, new ReactiveProperty<int>(7), own);
        game.RunFrames(1);
        // Reads the flags anew on each call, in the order list, linked info, connection info, own
        // profile. The expected arrays below use the same order.
        bool[] Shown() => [view.ScrollView!.ActiveSelf, view.LinkedInfoParent!.ActiveSelf, view.ConnectionInfoParent!.ActiveSelf, view.LocalProfileParent!.ActiveSelf];

        // Connected but not yet linked: the link explanation and the own row show.
        status.SetIsConnected(true);
        Assert.Equal([false, true, false, true], Shown());
        var ownRow = view.LocalProfileParent!.Children.Single();
        Assert.Equal("?", ownRow.FindChild("Rank")!.GetComponent<Text>()!.Value);
        // The 7 comes from the reactive property given to the factory, since the person behind the
        // row was created without a badge total.
        Assert.Contains("7", ownRow.FindChild("Badges")!.GetComponent<Text>()!.Value);
        status.SetIsLinked(true);
        // With the link kept and the connection gone, the connection explanation takes the place
        // of the link one.
        status.SetIsConnected(false);
        Assert.Equal([false, false, true, true], Shown());
        status.SetIsConnected(true);
        Assert.Equal([true, false, false, false], Shown());

        boards.CreatePersonLeaderboardItemBundles(view.LeaderboardListRoot!,
            [new PersonDto { Name = "Zoe", TotalAmountOfBadges = 12 }, new PersonDto { Name = "<b>Bea</b>", TotalAmountOfBadges = 5 }, new PersonDto { Name = "Adam", TotalAmountOfBadges = 12 }]);
        // Runs frames until the rows are there. Inactive children are left out of the count here
        // and of the rows read below.
        game.RunUntil("the three rows listed", () => view.LeaderboardListRoot!.Children.Count(r => r.ActiveSelf) == 3, 1);
        var rows = view.LeaderboardListRoot!.Children.Where(r => r.ActiveSelf)
            .Select(r => (r.FindChild("Rank")!.GetComponent<Text>()!.Value, r.FindChild("Name")!.GetComponent<Text>()!.Value)).ToList();
        // Adam and Zoe tie at 12, so they share #1 in name order although Zoe was given first, and
        // the next row is #3. The angle brackets come out as their full-width forms, so the name
        // is shown as text and not taken as a bold tag.
        Assert.Equal([("#1", "Adam"), ("#1", "Zoe"), ("#3", "\uFF1Cb\uFF1EBea\uFF1C/b\uFF1E")], rows);
    }
}
