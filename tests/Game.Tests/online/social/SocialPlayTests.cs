using _Scripts.Core.Domain;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Social.Progress;
using _Scripts.Services.Online.Statistics;
using Brightworks.Backend;
using Engine.UI;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Online.Social;

/// <summary>
/// Two players' games against one backend on 127.0.0.1, whose social-network people Ada and Bruno are friends in the
/// stand-in network: each links through the settings' friends row; Bruno then sees Ada in the panel with her picture
/// and the friends' bonus, and Ada's stack at her best workstation in his factory.
/// </summary>
[PlaysLong]
public sealed class SocialPlayTests : IAsyncLifetime
{
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public void A_friend_in_the_network_shows_in_the_panel_with_a_picture_and_the_bonus_and_as_a_stack_at_her_best_workstation()
    {
        using var a = GameSession.Start(extraBindings: GameSession.AgainstBackend(_backend));
        SignedInByDevice(a);
        LinkAs(a, "Ada Lindqvist");
        var statistics = (LeaderboardService)a.Project.Resolve<ILeaderboardService>();
        a.RunUntilAnswered("Ada's statistics reach the backend", () => statistics.Queued.Count == 0 && statistics.LastCallFinished, maxFrames: 30 * 90);

        using var b = GameSession.Start(extraBindings: GameSession.AgainstBackend(_backend));
        SignedInByDevice(b);
        LinkAs(b, "Bruno Okafor");
        b.RunUntilAnswered("Bruno's friends list shows Ada", () => RowNames(b).Contains("Ada Lindqvist"));
        var row = b.Find("Social Panel/Window/Boost Group/Friends List/Content/Friend");
        b.RunUntilAnswered("Ada's picture arrives", () => row.FindChild("Frame")!.FindChild("Avatar")!.GetComponent<Image>()!.Sprite?.Name != "AvatarGrey");
        b.RunUntilAnswered("the bonus counts Ada", () => b.TextOf("Social Panel/Window/Boost Group/Total Boost").Contains('5'));
        Assert.Contains("1", b.TextOf("Social Panel/Window/Boost Group/Boost Calculation"));
        Assert.False(b.Find("Social Panel/Window/Connect Group").ActiveSelf);
        b.Tap("Social Panel/Window/Close Button");
        b.Tap("Settings Panel/Window/Close Button");

        // Ada's best factory is the first one, with one workstation: her stack hangs at workstation 1 in Bruno's factory.
        b.RunUntilAnswered("Ada's stack is at workstation 1", () => Exists(b, FriendProgressController.StackName + " 1"));
        var stack = b.Find(FriendProgressController.StackName + " 1");
        var list = b.Find(FriendProgressController.StackName + " 1 List");
        Assert.True(stack.ActiveInHierarchy);
        Assert.False(list.ActiveInHierarchy);
        b.Tap(FriendProgressController.StackName + " 1");
        b.RunUntil("the stack fans out and opens its list", () => list.ActiveInHierarchy, 30);
        Assert.False(stack.ActiveInHierarchy);
        Assert.Equal("Ada Lindqvist", b.TextOf(FriendProgressController.StackName + " 1 List/Friends/Content/Friend Progress Entry/Name"));

        // A tap outside the list closes it; the stack shows again.
        var outside = list.GetComponent<RectTransform>()!.ScreenRect;
        b.Input.Tap(new System.Numerics.Vector2(outside.X + outside.Width + 5, outside.Y + outside.Height + 60));
        b.RunUntil("the list closes", () => !list.ActiveInHierarchy && stack.ActiveInHierarchy, 30);

        // On the map, Ada's stack hangs at the district of her furthest factory.
        MapFixture.MakeAbleToBuyFactory11(b);
        MapFixture.OpenMap(b);
        b.RunUntilAnswered("Ada's stack is at her district", () => Exists(b, FriendProgressController.StackName + " " + District.GeneralDistrict));
    }

    private static void SignedInByDevice(GameSession game) =>
        game.RunUntilSignedInByDevice();

    /// <summary>Settings, the friends row, the link button, the terms' confirm, then the person in the social login dialog.</summary>
    private static void LinkAs(GameSession game, string person)
    {
        game.Tap("Settings Button");
        game.Tap("Friends Button");
        game.Tap("Social Panel/Window/Connect Group/Link Button");
        game.Tap("Social Terms Panel/Window/Awesome Button");
        game.RunUntilAnswered("the social login dialog asks who the player is", () => game.Find("Social Login Dialog").ActiveInHierarchy);
        var people = game.Find("Social Login Dialog/Window/People").Children;
        var choice = people.SingleOrDefault(p => p.GetComponentInChildren<Text>(true)?.Value == person)
            ?? throw new Xunit.Sdk.XunitException("people: " + string.Join(", ", people.Select(p => p.Name + "=" + p.GetComponentInChildren<Text>(true)?.Value)));
        game.Tap("People/" + choice.Name);
        game.RunUntilAnswered("the account is linked", () => game.Project.Resolve<ISocialAccountLinkService>().IsLinkedWithSocialNetwork.CurrentValue);
    }

    private static List<string> RowNames(GameSession game) =>
        game.Find("Social Panel/Window/Boost Group/Friends List/Content").Children.Where(c => c.ActiveSelf)
            .Select(c => c.FindChild("Name")?.GetComponent<Text>()?.Value ?? "").ToList();

    private static bool Exists(GameSession game, string name)
    {
        try
        {
            return game.Find(name).ActiveInHierarchy;
        }
        catch (Xunit.Sdk.XunitException)
        {
            return false;
        }
    }
}
