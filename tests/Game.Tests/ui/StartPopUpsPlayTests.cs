using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Online.LikeUs;
using Engine.Input;
using Game.Tests.Map.Idle;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// A start greets the player with at most two pop-ups before play, one after another: never two panels open at once
/// over the floor, for a new game, for a grown factory opened again after a night away and for the late saves a player
/// brings back (the layout sweep's late game, a late game lifted from an old version, the play bot's hour). Each pop-up
/// that waited behind the greeting opens later, once the player has played a while with no panel open. Each start plays
/// minutes frame by frame, so the starts are dealt over classes that run side by side.
/// </summary>
public static class StartPopUpsPlayTests
{
    private const int FirstMinute = 30 * 60;

    /// <summary>How long the player reads a pop-up before closing it.</summary>
    private const int ReadingFrames = 2 * 30;

    /// <summary>Play with no panel open shorter than this (20 seconds) is no play yet: the player is still being greeted.</summary>
    private const int PlayFrames = 20 * 30;

    private const string IdlePanel = "Idle Panel";

    /// <summary>A pop-up shown: its object's name, the frame it showed at, and the frames played with no panel open just before it.</summary>
    private sealed record Shown(string Name, int Frame, int PlayedBefore)
    {
        public override string ToString() => $"{Name} at frame {Frame} after {PlayedBefore} frames of play";
    }

    /// <summary>
    /// The pop-ups shown over the floor, played as a player would who spends nothing: the idle panel is collected once
    /// its buttons unlock, the what's-new panel claimed, and every other pop-up read for two seconds and closed by the
    /// back key. Plays until <paramref name="done"/> holds for what was shown (at most <paramref name="maxFrames"/>);
    /// fails at the first frame with two panels open at once.
    /// </summary>
    private static List<Shown> PopUpsShown(GameSession game, Func<List<Shown>, bool> done, int maxFrames)
    {
        var shown = new List<Shown>();
        var frame = 0;
        var quietSince = 0;
        var context = game.Root.ContextOf(Scenes.Game)!;
        var panels = context.Resolve<PanelSystemModel>();
        var root = context.Resolve<SceneRoot>().RootTransform;
        using var _ = panels.IsAnyPanelOpen.Where(open => !open).Subscribe(_ => quietSince = frame);
        // A pop-up is an object of the scene's root that shows while a panel is open: not the floor, its HUD and layers
        // shown from the start, nor what flies over them, nor the strips that tell of a goal reached or a boost ended as
        // they happen (they answer what the player just did, such as the idle cash collected, and close by themselves).
        IEnumerable<Engine.SceneObject> All() => Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).SceneObject);
        IEnumerable<Engine.SceneObject> Children() => All().Where(o => o.GetComponent<PopInPanelView>() == null);
        // Those strips stack over whatever is open; "two panels at once" counts the panels besides them.
        int PanelsOpen() => panels.OpenPanelCount.CurrentValue - All().Count(o => o.ActiveSelf && o.GetComponent<PopInPanelView>() != null);
        string[] startPopUps = [IdlePanel, SuperWorkerWhatsNewTemplate.RootName, LikeUsPanelView.PanelName];
        var floor = Children().Where(o => o.ActiveSelf).Select(o => o.Name).Except(startPopUps).Append("FlyingParticles").ToHashSet();
        HashSet<string> ShownNow() => Children().Where(o => o.ActiveSelf && !floor.Contains(o.Name) && panels.IsAnyPanelOpen.CurrentValue)
            .Select(o => o.Name).ToHashSet();
        var before = ShownNow();
        var closeAt = new Dictionary<string, int>();
        int CloseAt(string name) => frame + (name == IdlePanel ? (int)(IdlePanelView.LockSeconds * 30) + 3 : ReadingFrames);
        foreach (var name in before)
        {
            shown.Add(new Shown(name, 0, 0));
            closeAt[name] = CloseAt(name);
        }
        var open = before;
        Assert.True(PanelsOpen() <= 1, "two panels at once as the floor appears");
        for (; frame < maxFrames && !done(shown); frame++)
        {
            var now = ShownNow();
            foreach (var name in now.Except(open)) shown.Add(new Shown(name, frame, frame - quietSince));
            // Each pop-up on show is closed after its reading time, and tried again if it stayed.
            foreach (var name in now.Where(n => !closeAt.ContainsKey(n))) closeAt[name] = CloseAt(name);
            open = now;
            foreach (var (name, at) in closeAt.Where(c => c.Value == frame).ToList())
            {
                closeAt.Remove(name);
                if (!open.Contains(name)) continue;
                if (name == IdlePanel) game.Tap("Idle Panel/Window/Collect Button");
                else if (name == SuperWorkerWhatsNewTemplate.RootName) game.Tap(SuperWorkerWhatsNewTemplate.RootName + "/Card/" + SuperWorkerWhatsNewTemplate.ClaimButtonName);
                else game.Input.Key(KeyCode.Escape).Release();
            }
            game.RunFrames(1);
            Assert.True(PanelsOpen() <= 1, $"two panels at once after {frame} frames: {string.Join(", ", shown)}");
        }
        return shown;
    }

    private static List<Shown> PopUpsOfTheFirstMinute(GameSession game) => PopUpsShown(game, _ => false, FirstMinute);

    private static void AssertAtMostTwoBeforePlay(List<Shown> shown)
    {
        var greeting = shown.TakeWhile(s => s.PlayedBefore < PlayFrames).ToList();
        Assert.True(greeting.Count <= 2, "before play: " + string.Join(", ", greeting));
    }

    /// <summary>A new game, and a grown factory opened again after a night away.</summary>
    [PlaysLong]
    public sealed class FirstStarts
    {
        [Fact]
        public void A_new_game_opens_at_most_two_pop_ups_in_its_first_minute_one_at_a_time()
        {
            using var game = GameSession.Start();
            var shown = PopUpsOfTheFirstMinute(game);
            Assert.True(shown.Count <= 2, string.Join(", ", shown));
        }

        [Fact]
        public void A_grown_factory_opened_after_a_night_away_greets_with_at_most_two_pop_ups_and_keeps_the_rest_for_later()
        {
            using var game = GameSession.StartPastTheFloorTutorials();
            // A game lifted from before the worker features, which also has its what's-new panel to show.
            game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.HasSeenWorkerInformationPanelOwnershipSavegame.IsPurchased.Value = false;
            var p = game.Frames.Production;
            p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
            p.SlotsController.LevelUp(9);
            game.RunFrames(30);
            // A factory that earns while the player is away, so the start opens with its idle panel.
            IdlePlay.Automate(game);
            // The VIP offer's pop-up is due again, as for a player who has not seen it for days.
            game.Savegame.Loaded!.PayloadSavegame.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(DateTime.MinValue);
            game.Restart(TimeSpan.FromHours(30));

            var shown = PopUpsOfTheFirstMinute(game);
            Assert.Equal(IdlePanel, shown[0].Name);
            AssertAtMostTwoBeforePlay(shown);
            // The offers due at this start are more than the greeting lets open: the one held back opens after some play.
            Assert.True(shown.Count > 2, "the fixture has more pop-ups due than the greeting shows: " + string.Join(", ", shown));
        }
    }

    /// <summary>The late saves a player brings back, each with the pop-ups due at its start that the greeting holds back.</summary>
    private static readonly TheoryData<string, string[]> AllLateSaves = new()
    {
        // The layout sweep's late game, its like-us panel and VIP offer due, left for a night with its floor running by itself.
        { "the layout sweep's late game", [IdlePanel, LikeUsPanelView.PanelName, VipOfferTemplates.PopUpName] },
        // Every factory bought with thirty slots, stored at version 100 and lifted as it loads.
        { "a late game lifted from version 100", [SuperWorkerWhatsNewTemplate.RootName, LikeUsPanelView.PanelName, VipOfferTemplates.PopUpName,
            StarterPackageLoadStep.PopUpName, PopUpOfferTemplates.BoostOneTimePopUpName] },
        // The play bot's hour, opened a minute after it stopped.
        { "the play bot's sixty minutes", [IdlePanel] },
    };

    /// <summary>The late saves from the <paramref name="first"/>th on, <paramref name="count"/> of them.</summary>
    public static TheoryData<string, string[]> LateSaves(int first, int count)
    {
        var data = new TheoryData<string, string[]>();
        foreach (var row in AllLateSaves.Skip(first).Take(count)) data.Add((string)row[0], (string[])row[1]);
        return data;
    }

    /// <summary>The layout sweep's late game.</summary>
    [PlaysLong]
    public sealed class LateGameOfTheLayoutSweep
    {
        [Theory]
        [MemberData(nameof(LateSaves), 0, 1, MemberType = typeof(StartPopUpsPlayTests))]
        public void A_late_save_greets_with_at_most_two_pop_ups_and_each_one_held_back_opens_after_a_while_of_play(string save, string[] due) =>
            AssertTheLateSaveGreets(save, due);
    }

    /// <summary>A late game lifted from an old version.</summary>
    [PlaysLong]
    public sealed class LiftedSave
    {
        [Theory]
        [MemberData(nameof(LateSaves), 1, 1, MemberType = typeof(StartPopUpsPlayTests))]
        public void A_late_save_greets_with_at_most_two_pop_ups_and_each_one_held_back_opens_after_a_while_of_play(string save, string[] due) =>
            AssertTheLateSaveGreets(save, due);
    }

    /// <summary>The play bot's hour.</summary>
    [PlaysLong]
    public sealed class PlayedSave
    {
        [Theory]
        [MemberData(nameof(LateSaves), 2, 1, MemberType = typeof(StartPopUpsPlayTests))]
        public void A_late_save_greets_with_at_most_two_pop_ups_and_each_one_held_back_opens_after_a_while_of_play(string save, string[] due) =>
            AssertTheLateSaveGreets(save, due);
    }

    private static void AssertTheLateSaveGreets(string save, string[] due)
    {
        using var data = new Game.Tests.Savegame.TempDirectory();
        using var game = OpenLateSave(save, data.Path);

        var shown = PopUpsShown(game, s => due.All(name => s.Any(p => p.Name == name)), FirstMinute * 4);
        var all = string.Join(", ", shown);
        Assert.All(due, name => Assert.True(shown.Any(s => s.Name == name), $"{name} never showed: {all}"));
        AssertAtMostTwoBeforePlay(shown);
        // Past the greeting, each pop-up waited for a while of play with no panel open.
        var greeting = shown.TakeWhile(s => s.PlayedBefore < PlayFrames).Count();
        Assert.All(shown.Skip(greeting), s => Assert.True(s.PlayedBefore >= PlayFrames, $"{s} came before play: {all}"));
    }

    private static GameSession OpenLateSave(string save, string folder)
    {
        switch (save)
        {
            case "the layout sweep's late game":
            {
                var game = GameSession.StartPastTheFloorTutorials(folder, startUtc: Game.Tests.Events.EventFactoryPlayTests.InsideAnEvent);
                EveryScreenLayoutTests.PastTheTutorialsWithEveryBuilding(game);
                EveryScreenLayoutTests.LateGame(game, slots: 30);
                game.RunFrames(30);
                IdlePlay.Automate(game);
                var payload = game.Savegame.Loaded!.PayloadSavegame;
                payload.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(DateTime.MinValue);
                payload.RegularRewardSavegame.LikeUsOnFacebookPanelOpenedSavegame.IsPurchased.Value = false;
                payload.RegularRewardSavegame.LikeUsOnFacebookRewardSavegame.IsPurchased.Value = false;
                game.Restart(TimeSpan.FromHours(10));
                return game;
            }
            case "a late game lifted from version 100":
                Game.Tests.Savegame.Migration.LiftedSavePlayTests.StoreAt(folder, EveryScreenLayoutTests.LateGameAtVersion100(), 100);
                return GameSession.Start(folder, startUtc: Game.Tests.Events.EventFactoryPlayTests.InsideAnEvent);
            default:
                File.Copy(EveryScreenLayoutTests.SaveFixture("sixty-minutes.json"), Path.Combine(folder, "savegame.json"));
                return GameSession.Start(folder, startUtc: EveryScreenLayoutTests.SixtyMinutesIn);
        }
    }
}
