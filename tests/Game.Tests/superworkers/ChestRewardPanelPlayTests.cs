/*
 * Plays the chest reward panel in a running factory scene, driving it through taps and frames and
 * reading the result from scene objects and models. One test follows queued chests from the bubble
 * through successive closes; the other writes the received cards straight into the card places and
 * opens the panel, which isolates what a card draws from how a chest is rolled. Both take their
 * handles from the chests' load step once the session has started. Changes that need frames to
 * appear are awaited with RunUntil, whose last argument is a limit, before anything is tapped or
 * asserted.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The reward panel and the unopened-chests bubble played in the factory scene, past the floor tutorials.</summary>
public sealed class ChestRewardPanelPlayTests
{
    /// <summary>
    /// Scene paths are built from the template's own names, so a renamed root or button is followed
    /// here; the child paths written out in the tests are not.
    /// </summary>
    private const string Panel = ChestRewardPanelTemplate.RootName;
    private const string Close = Panel + "/" + ChestRewardPanelTemplate.CloseButtonName;
    private const string Bubble = "UnopenedChestsBubble";

    [Fact]
    public void Queued_chests_wait_behind_a_direct_opening_then_the_bubble_opens_them_one_a_frame_after_each_close()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var chests = game.Frames.Step<ChestsLoadStep>();
        var distribution = chests.Distribution!;
        var config = chests.RewardPanelView!.ChestConfig!;
        Assert.False(game.Find(Bubble).ActiveInHierarchy);
        // The order differs from the chests' size order, so the later sprite checks can tell
        // first-in, first-out from a sort by type.
        foreach (var chest in new[] { ChestType.Small, ChestType.Large, ChestType.Medium }) distribution.Controller.EnqueueSingleChest(chest);
        game.RunUntil("the chests' bubble shows", () => game.Find(Bubble).ActiveInHierarchy, 30);
        Assert.True(game.Find(Bubble).ActiveInHierarchy);
        Assert.Equal("1", game.TextOf(Bubble + "/CounterText"));

        // An opening asked for directly goes past the queue: after this Medium chest is closed,
        // the three queued ones must still be there.
        distribution.Controller.OpenChest(ChestType.Medium, false);
        // The close button is not active as soon as the panel opens, so the tap has to wait for
        // it.
        game.RunUntil("the label and the close button", () => game.Find(Close).ActiveInHierarchy, 30);
        game.Tap(Close);
        game.RunUntil("the reward panel closes", () => !game.Find(Panel).ActiveInHierarchy, 30);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(3, distribution.Model.UnopenedChests.Count);

        // The bubble takes the chest queued first, Small, which leaves Large and Medium waiting.
        game.Tap(Bubble);
        Assert.True(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(config.GetChestSprite(ChestType.Small), Sprite(game));
        // Each close hides the panel with the next chest still queued; the frame runner's next step opens it.
        var changes = new List<(bool Visible, int Queued)>();
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(chests.RewardPanel!.Model.Visible, v => changes.Add((v, distribution.Model.UnopenedChests.Count)));
        // Each pair holds the chest expected next and the queue's length once it has opened: two
        // wait after Small, so Large leaves 1 and Medium leaves 0.
        foreach (var (next, left) in new[] { (ChestType.Large, 1), (ChestType.Medium, 0) })
        {
            game.RunUntil("the close button", () => game.Find(Close).ActiveInHierarchy, 30);
            // Drops what was recorded while the panel opened, so that the list holds only what
            // this one tap causes.
            changes.Clear();
            game.Tap(Close);
            // The queue count is sampled at each visibility change, which proves the order. For
            // Large the list is (false, 2), (true, 1): the panel hides while two chests wait, and
            // the next one leaves the queue before the panel shows again.
            Assert.Equal([(false, left + 1), (true, left)], changes);
            Assert.Equal(next, distribution.Model.LastOpenedChestType.CurrentValue);
            Assert.Equal(config.GetChestSprite(next), Sprite(game));
        }
        Assert.False(game.Find(Bubble).ActiveInHierarchy);
        // The chest's cards fill the first places; the rest stay hidden.
        var shown = chests.CardPlaces.Count(p => !p.IsEmpty);
        // The upper bound keeps at least one card hidden; with a full panel the next check could
        // not tell used places from unused ones.
        Assert.InRange(shown, 1, chests.RewardCards.Count - 1);
        // Compares position by position: with two filled places the expected pattern is true,
        // true, then false to the end, so a gap between shown cards fails.
        Assert.Equal(Enumerable.Range(0, chests.RewardCards.Count).Select(i => i < shown), chests.RewardCards.Select(c => c.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void A_card_is_new_only_when_all_its_super_workers_cards_came_from_this_chest_at_level_one()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var chests = game.Frames.Step<ChestsLoadStep>();
        var donna = chests.SuperWorkers[WorkerId.C_Donna];
        var mike = chests.SuperWorkers[WorkerId.C_Mike];
        // Donna had two cards before this chest gave three more; Mike is unlocked by this chest's three.
        donna.CardCurrencyBundle.Controller.Earn(5, CurrencyGainLocation.UnTracked);
        mike.CardCurrencyBundle.Controller.Earn(3, CurrencyGainLocation.UnTracked);
        // Level one is half of the rule for a new card, so it is confirmed before the badge is
        // judged.
        Assert.Equal(1, mike.LevelMcBundle.Model.Level.CurrentValue);
        chests.CardPlaces[0].UpdateReceivedCards(WorkerId.C_Donna, 3);
        chests.CardPlaces[1].UpdateReceivedCards(WorkerId.C_Mike, 3);
        // The remaining places are emptied explicitly, because the panel shows a card for each
        // place that holds a worker.
        for (var i = 2; i < chests.CardPlaces.Count; i++) chests.CardPlaces[i].UpdateReceivedCards(WorkerId.None, 0);
        chests.RewardPanel!.Controller.Open();
        game.RunUntil("the two cards show", () => chests.RewardCards.Count(c => c.SceneObject.ActiveInHierarchy) == 2, 30);

        Assert.Equal([WorkerId.C_Donna, WorkerId.C_Mike], chests.RewardCards.Where(c => c.SceneObject.ActiveInHierarchy).Select(c => ((CardClaimedItemSetupStrategy)c.SetupStrategy!).ShownSuperWorker));
        // Donna owns 5 cards and received 3, so 2 came earlier and there is no badge; Mike's 3
        // owned equal his 3 received at level one, so his badge shows.
        Assert.False(game.Find(Panel + "/Cards/Card 1/New Badge").ActiveInHierarchy);
        Assert.True(game.Find(Panel + "/Cards/Card 2/New Badge").ActiveInHierarchy);
        Assert.Equal(LocalizationService.PlusItem("3"), game.TextOf(Panel + "/Cards/Card 1/Received Cards/Received Amount"));
        // The drawn card is the super workers' own card over the received worker's models, not the placeholder's.
        Assert.Equal(LocalizationService.SuperWorkerName(WorkerId.C_Mike), game.TextOf(Panel + "/Cards/Card 2/Inner/Name"));
        // The bar counts the cards owned, 5, against the cost of leaving level one, and not the 3
        // just received.
        Assert.Equal(LocalizationService.XOutOfY(5, (int)donna.LevelMcBundle.Model.GetLevelUpCost(1)), game.TextOf(Panel + "/Cards/Card 1/Inner/Cards Bar/Cards"));

        // The next chest re-points the same card at its own worker: Mike's card in the first place, no longer new.
        chests.RewardPanel.Controller.Close(_Scripts.Entities.Ui.Enums.CloseSource.UiInteraction);
        game.RunUntil("the reward panel closes", () => !game.Find(Panel).ActiveInHierarchy, 30);
        // Mike now owns 3 + 2 = 5 cards while this chest gives 2, so the same worker loses the
        // badge he had before.
        mike.CardCurrencyBundle.Controller.Earn(2, CurrencyGainLocation.UnTracked);
        chests.CardPlaces[0].UpdateReceivedCards(WorkerId.C_Mike, 2);
        chests.CardPlaces[1].UpdateReceivedCards(WorkerId.None, 0);
        chests.RewardPanel.Controller.Open();
        // Waits for the name as well as the count, since a single active card could still be
        // drawing the previous worker.
        game.RunUntil("Mike's card shows alone", () => chests.RewardCards.Count(c => c.SceneObject.ActiveInHierarchy) == 1
            && game.TextOf(Panel + "/Cards/Card 1/Inner/Name") == LocalizationService.SuperWorkerName(WorkerId.C_Mike), 30);
        Assert.Equal([WorkerId.C_Mike], chests.RewardCards.Where(c => c.SceneObject.ActiveInHierarchy).Select(c => ((CardClaimedItemSetupStrategy)c.SetupStrategy!).ShownSuperWorker));
        // Checks identity and not equal values: the card must hold Mike's live model, or later
        // changes to him would not reach it.
        Assert.Same(mike.WorkerModel, chests.RewardCards[0].WorkerModel);
        Assert.Equal(LocalizationService.SuperWorkerName(WorkerId.C_Mike), game.TextOf(Panel + "/Cards/Card 1/Inner/Name"));
        Assert.Equal(LocalizationService.PlusItem("2"), game.TextOf(Panel + "/Cards/Card 1/Received Cards/Received Amount"));
        Assert.False(game.Find(Panel + "/Cards/Card 1/New Badge").ActiveInHierarchy);
    }

    /// <summary>
    /// Gives the name of the sprite drawn on the panel's chest, for comparison with the names the
    /// chest config returns.
    /// </summary>
    private static string Sprite(GameSession game) => game.Find(Panel + "/Chest").GetComponent<Image>()!.Sprite!.Name;
}
