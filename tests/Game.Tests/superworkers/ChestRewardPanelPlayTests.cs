using _Scripts.Entities.SuperWorkers;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The reward panel and the unopened-chests bubble played in the factory scene, past the floor tutorials.</summary>
public sealed class ChestRewardPanelPlayTests
{
    private const string Panel = ChestRewardPanelTemplate.RootName;
    private const string Close = Panel + "/" + ChestRewardPanelTemplate.CloseButtonName;
    private const string Bubble = "UnopenedChestsBubble";

    [Fact]
    public void Queued_chests_wait_behind_a_direct_opening_then_the_bubble_opens_them_one_a_frame_after_each_close()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var chests = game.Frames.Context.Get<ChestsLoadStep>();
        var distribution = chests.Distribution!;
        var config = chests.RewardPanelView!.ChestConfig!;
        Assert.False(game.Find(Bubble).ActiveInHierarchy);
        foreach (var chest in new[] { ChestType.Small, ChestType.Large, ChestType.Medium }) distribution.Controller.EnqueueSingleChest(chest);
        game.RunFrames(1);
        Assert.True(game.Find(Bubble).ActiveInHierarchy);
        Assert.Equal("1", game.TextOf(Bubble + "/CounterText"));

        distribution.Controller.OpenChest(ChestType.Medium, false);
        game.RunUntil("the label and the close button", () => game.Find(Close).ActiveInHierarchy, 30);
        game.Tap(Close);
        game.RunFrames(5);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(3, distribution.Model.UnopenedChests.Count);

        game.Tap(Bubble);
        Assert.True(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(config.GetChestSprite(ChestType.Small), Sprite(game));
        // Each close hides the panel with the next chest still queued; the frame runner's next step opens it.
        var changes = new List<(bool Visible, int Queued)>();
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(chests.RewardPanel!.Model.Visible, v => changes.Add((v, distribution.Model.UnopenedChests.Count)));
        foreach (var (next, left) in new[] { (ChestType.Large, 1), (ChestType.Medium, 0) })
        {
            game.RunUntil("the close button", () => game.Find(Close).ActiveInHierarchy, 30);
            changes.Clear();
            game.Tap(Close);
            Assert.Equal([(false, left + 1), (true, left)], changes);
            Assert.Equal(next, distribution.Model.LastOpenedChestType.CurrentValue);
            Assert.Equal(config.GetChestSprite(next), Sprite(game));
        }
        Assert.False(game.Find(Bubble).ActiveInHierarchy);
        // The chest's cards fill the first places; the rest stay hidden.
        var shown = chests.CardPlaces.Count(p => !p.IsEmpty);
        Assert.InRange(shown, 1, chests.RewardCards.Count - 1);
        Assert.Equal(Enumerable.Range(0, chests.RewardCards.Count).Select(i => i < shown), chests.RewardCards.Select(c => c.SceneObject.ActiveInHierarchy));
    }

    private static string Sprite(GameSession game) => game.Find(Panel + "/Chest").GetComponent<Image>()!.Sprite!.Name;
}
