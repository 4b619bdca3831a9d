using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Workers;

/// <summary>
/// The worker panels and the super workers' abilities read as a player sees them: the assignment panel of an empty
/// slot and on each of its tabs, the worker panel of a regular worker (with its reroll block) and of a super worker,
/// and the four super workers' abilities running at once on the floor.
/// </summary>
public sealed class WorkerPanelLayoutTests
{
    /// <summary>
    /// Frames that outlast the list's punches and the abilities' effects as they start: a screen is read once what
    /// moves on it has come to rest, which no state of the game tells.
    /// </summary>
    private const int SettleFrames = 30;

    private static readonly WorkerId[] SuperWorkers = [WorkerId.E_KingCurtis, WorkerId.L_DrGenius, WorkerId.E_Xenon, WorkerId.E_FreddyFrosting];

    [Fact]
    public void The_worker_panels_hold_their_layout_empty_on_every_tab_and_for_a_regular_and_a_super_worker()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: WithVip);
        var game = s.Game;
        game.Tap("Worker Button 1");
        s.Check("the assignment panel of an empty slot");
        game.Tap("Worker Assignment Panel/Card/Close Button");

        WithSuperWorkersAndHiredRegulars(game);
        game.Tap("Worker Button 1");
        foreach (var tab in new[] { "Special Tab", "WorkSpeed Tab", "SellValue Tab", "LevelCost Tab" })
        {
            game.Tap("Category Tabs/" + tab);
            s.Check($"the assignment panel on its {tab}");
        }
        // A hired regular worker, on its ability's tab.
        var workers = game.Frames.Workers;
        var index = workers.AssignableWorkerBundles.ToList().FindIndex(b => b.WorkerModel.Rarity.CurrentValue == WorkerRarity.Regular && b.WorkerModel.IsUnlocked.CurrentValue);
        var regular = workers.AssignableWorkerBundles[index].WorkerModel;
        game.Tap($"Category Tabs/{regular.Ability.CurrentValue.GetWorkerAbilityCategory()} Tab");
        game.Tap($"Worker {index + 1}/Content/Rarity Frame");
        s.Check("a regular worker's pop-up");
        game.Tap("Selected Worker Pop-up/Pop-up Frame/Info Button");
        Assert.True(game.Find(SuperWorkerUpgradeTemplates.PanelName + "/Card/Reroll").ActiveInHierarchy);
        s.Check("the worker panel of a regular worker");
        // Opened over the assignment panel, it covers that panel whole: no second title or close button around it.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        Engine.Rect Drawn(string end) => drawn.Single(e => e.Path.EndsWith(end, StringComparison.Ordinal)).ScreenRect;
        var (behind, frame) = (Drawn("/Worker Assignment Panel/Card"), Drawn("/" + SuperWorkerUpgradeTemplates.PanelName + "/Frame"));
        Assert.True(frame.X <= behind.X && frame.Y <= behind.Y && frame.XMax >= behind.XMax && frame.YMax >= behind.YMax,
            $"the worker panel {frame} leaves the assignment panel {behind} showing around it");
        game.Tap(SuperWorkerUpgradeTemplates.PanelName + "/Card/Close Button");

        game.Tap("Assigned Worker/Buttons/Info Button");
        Assert.Equal(LocalizationService.SuperWorkerName(WorkerId.E_KingCurtis), game.TextOf(SuperWorkerUpgradeTemplates.PanelName + "/Card/Name"));
        Assert.False(game.Find(SuperWorkerUpgradeTemplates.PanelName + "/Card/Reroll").ActiveInHierarchy);
        s.Check("the worker panel of a super worker");
        s.AssertHolds();
    }

    [Fact]
    public void The_super_workers_abilities_running_together_leave_the_floor_readable()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: WithVip);
        var game = s.Game;
        WithSuperWorkersAndHiredRegulars(game);
        for (var slot = 1; slot <= SuperWorkers.Length; slot++) game.Tap($"Ability Button {slot}");
        game.RunUntil("the super workers' abilities run", () => game.Frames.Abilities.Bundles.Where(b => SuperWorkers.Contains(b.WorkerModel.WorkerId.CurrentValue))
            .All(b => b.WorkerAbilityStateMcBundle.Model.IsEffectActive.CurrentValue), 30);
        game.RunFrames(SettleFrames);
        foreach (var bundle in game.Frames.Abilities.Bundles.Where(b => SuperWorkers.Contains(b.WorkerModel.WorkerId.CurrentValue)))
            Assert.True(bundle.WorkerAbilityStateMcBundle.Model.IsEffectActive.CurrentValue, bundle.WorkerModel.WorkerId.CurrentValue.ToString());
        s.Check("the chest, pipeline, beam and red sell value running");
        s.AssertHolds();
    }

    /// <summary>
    /// A list item of a worker assigned elsewhere whose ability runs: where it works and its timer each stand in a row
    /// of their own below the portrait, never over its face or one over the other, in every language mode.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("longest")]
    public void An_assigned_workers_item_keeps_its_workstation_and_timer_clear_of_the_portrait_and_each_other(string tongue)
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: WithVip);
        var game = s.Game;
        WithSuperWorkersAndHiredRegulars(game);
        UseLanguage(tongue);
        for (var slot = 2; slot <= SuperWorkers.Length; slot++) game.Tap($"Ability Button {slot}");
        game.Tap("Worker Button 1");
        game.Tap("Category Tabs/Special Tab");
        // The items punch in when the tab opens: they are read once they stand.
        game.RunFrames(SettleFrames);
        var drawn = s.Drawn();
        var items = drawn.Where(e => e.Visible && e.Name == "Assigned At" && e.Path.Contains("/Worker List/") && !string.IsNullOrEmpty(e.Text)).ToList();
        Assert.NotEmpty(items);
        var timed = 0;
        foreach (var label in items)
        {
            var item = label.Path[..label.Path.IndexOf("/Assigned Fader/", StringComparison.Ordinal)];
            var portrait = drawn.Single(e => e.Path == item + "/Portrait").ScreenRect;
            var box = label.TextBox!.Value;
            Assert.False(Overlaps(box, portrait), $"{tongue}: '{label.Text}' {box} lies over the portrait {portrait}");
            var timer = drawn.SingleOrDefault(e => e.Visible && e.Path == item + "/Ability Timer/Timer" && !string.IsNullOrEmpty(e.Text));
            if (timer == null) continue;
            timed++;
            Assert.False(Overlaps(timer.TextBox!.Value, portrait), $"{tongue}: the timer '{timer.Text}' lies over the portrait");
            Assert.False(Overlaps(timer.TextBox!.Value, box), $"{tongue}: the timer '{timer.Text}' and '{label.Text}' lie one over the other");
        }
        Assert.True(timed > 0, "an assigned worker's ability timer shows");
        s.Check($"{tongue}: the list of workers assigned elsewhere with their abilities running");
        s.AssertHolds();
    }

    /// <summary>
    /// Every change of the tab punches the items; punches started while others run still leave each item at its full
    /// size once they end (a punch that took a mid-way scale as its rest left the list's texts under 12 px).
    /// </summary>
    [Fact]
    public void The_list_items_stand_at_their_full_size_after_overlapping_punches()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: WithVip);
        var game = s.Game;
        WithSuperWorkersAndHiredRegulars(game);
        game.Tap("Worker Button 1");
        // Taps three frames apart, while the punches of the last one still run.
        foreach (var tab in new[] { "WorkSpeed Tab", "Special Tab", "SellValue Tab", "Special Tab" })
            game.Tap("Category Tabs/" + tab);
        game.RunFrames(SettleFrames);
        var items = game.Find("Worker Assignment Panel/Card/Worker List/Content").GetComponentsInChildren<_Scripts.Entities.Workers.Assignment.Views.AssignableWorkerView>(false);
        Assert.NotEmpty(items);
        foreach (var item in items)
            Assert.Equal(System.Numerics.Vector3.One, item.ContentTransform!.LocalScale);
    }

    /// <summary>Seven regular workers and no epic one: the special tab is hidden and the other three stand centred over the list, in the panel's layout.</summary>
    [Fact]
    public void Without_an_epic_worker_the_three_tabs_stand_centred_over_the_list()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(game.Frames.Factory)!.SlotsSavegame.LevelSavegame.Level.Value = 5;
        game.CompleteFloorTutorials();
        var workers = game.Frames.Workers;
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District];
        for (var i = 0; i < 7; i++)
        {
            cash.Earn(workers.HiringCostLadderModel.Cost.CurrentValue, CurrencyGainLocation.UnTracked);
            workers.HiringController.HireRandomWorker();
        }
        game.CompleteFloorTutorials();
        game.Tap("Worker Button 1");
        Assert.False(game.Find("Category Tabs/Special Tab").ActiveSelf);
        var list = game.Find("Worker Assignment Panel/Card/Worker List").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var tabs = new[] { "WorkSpeed Tab", "SellValue Tab", "LevelCost Tab" }
            .Select(t => game.Find("Category Tabs/" + t)).ToList();
        Assert.All(tabs, t => Assert.True(t.ActiveInHierarchy, t.Name));
        var first = tabs[0].GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var last = tabs[^1].GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.Equal(first.X - list.X, list.XMax - last.XMax, 1f);
        s.Check("the assignment panel's three tabs without an epic worker");
        s.AssertHolds();
    }

    /// <summary>
    /// The sixty-minute save's first workstation, whose sell-value tab lists two rows: at rest the list shows them whole
    /// (no row cut at its foot) and ends a gap above the chest offer; scrolled to its end, its last row stands clear of
    /// the offer too.
    /// </summary>
    [Fact]
    public void The_list_shows_whole_rows_at_rest_and_ends_above_the_chest_offer()
    {
        using var data = new Game.Tests.Savegame.TempDirectory();
        File.Copy(SaveFixture("sixty-minutes.json"), Path.Combine(data.Path, "savegame.json"));
        using var s = LayoutSession.Around(r => GameSession.Start(data.Path, renderer: r, startUtc: new DateTimeOffset(2030, 1, 1, 13, 1, 0, TimeSpan.Zero)));
        var game = s.Game;
        // Three seconds in, what greets the player (the idle cash, an offer) has opened; the back key closes it.
        game.RunFrames(90);
        var panels = game.Root.ContextOf(game.Project.Resolve<_Scripts.Core.SceneSwitching.ISceneManagementService>().CurrentScene)!
            .Resolve<_Scripts.Entities.Ui.Panels.PanelSystemModel>();
        for (var i = 0; i < 10 && panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(30);
        }
        game.RunUntil("the worker button shows", () => game.Find("Worker Button 1").ActiveInHierarchy, 30);
        game.Tap("Worker Button 1");
        game.RunUntil("the assignment panel's tabs show", () => game.Find("Category Tabs/SellValue Tab").ActiveInHierarchy, 30);
        game.Tap("Category Tabs/SellValue Tab");
        game.RunFrames(SettleFrames);
        var list = DrawnRect(s, "Worker Assignment Panel/Card/Worker List");
        var offer = DrawnRect(s, "Worker Assignment Panel/Card/Chest Offer");
        Assert.True(list.YMax + 4 <= offer.Y, $"the list ends at {list.YMax} px, the chest offer starts at {offer.Y} px");
        var items = ItemRects(s);
        Assert.True(items.Select(r => r.Y).Distinct().Count() >= 2, "the tab lists two rows");
        foreach (var item in items.Where(r => r.Y < list.YMax))
            Assert.True(item.YMax <= list.YMax + 1, $"an item {item} is cut at the list's foot {list.YMax}");

        game.Find("Worker Assignment Panel/Card/Worker List").GetComponent<Engine.UI.ScrollRect>()!.VerticalNormalizedPosition = 0;
        game.RunUntil("the last row scrolls into the list", () => ItemRects(s).Max(r => r.YMax) <= list.YMax + 1, 30);
        Assert.True(ItemRects(s).Max(r => r.YMax) <= list.YMax + 1, "the last row scrolls fully into the list");
    }

    private static Engine.Rect DrawnRect(LayoutSession s, string path) =>
        s.Drawn().Single(e => e.Path.EndsWith("/" + path, StringComparison.Ordinal)).ScreenRect;

    /// <summary>The list items as drawn, each by its frame.</summary>
    private static List<Engine.Rect> ItemRects(LayoutSession s) =>
        s.Drawn().Where(e => e.Path.Contains("/Worker List/Content/Worker ", StringComparison.Ordinal) && e.Path.EndsWith("/Content/Rarity Frame", StringComparison.Ordinal))
            .Select(e => e.ScreenRect).ToList();

    private static string SaveFixture(string name, [System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "ui", "saves", name);

    private static bool Overlaps(Engine.Rect a, Engine.Rect b) =>
        Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X) > 1 && Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y) > 1;

    internal static void UseLanguage(string tongue)
    {
        LocalizationService.SetLanguage(tongue switch
        {
            "de" => _Scripts.Core.Localization.Enums.Language.German,
            "ru" => _Scripts.Core.Localization.Enums.Language.Russian,
            "ja" => _Scripts.Core.Localization.Enums.Language.Japanese,
            _ => _Scripts.Core.Localization.Enums.Language.English,
        });
        if (tongue == "longest" && !_Scripts.Core.Services.GameStatics.Current.Localization.DebugUseLongestPhrase)
            LocalizationService.Debug_ToggleUseLonestPhrase();
    }

    /// <summary>The VIP super worker works only for a player with the VIP benefit.</summary>
    private static void WithVip(Engine.Injection.DiContainer c)
    {
        var vip = new InMemoryOwnershipModel();
        vip.SetIsPurchased(true);
        c.BindInstance<IVipSubscriptionState>(new OwnedVip(vip));
    }

    private sealed class OwnedVip(IOwnershipModel ownership) : IVipSubscriptionState
    {
        public IOwnershipModel VipOwnership => ownership;
    }

    /// <summary>
    /// Five workstations, one prestige, the four super workers of the special abilities at workstations 1 to 4, three
    /// hired regular workers and enough super cash for a reroll; the factory is loaded again with them, so the tabs are open.
    /// </summary>
    private static void WithSuperWorkersAndHiredRegulars(GameSession game)
    {
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var factory = payload.GetFactorySavegame(game.Frames.Factory)!;
        factory.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        factory.SlotsSavegame.LevelSavegame.Level.Value = 5;
        for (var i = 0; i < SuperWorkers.Length; i++)
        {
            var worker = payload.SuperWorkerFeatureSavegame.AllSuperWorkers.Single(w => w.Id.Value == SuperWorkers[i]);
            worker.LevelSavegame.Level.Value = 1;
            worker.WorkerAssignmentSavegame.Factory.Value = game.Frames.Factory;
            worker.WorkerAssignmentSavegame.WorkstationSlot.Value = i + 1;
        }
        game.CompleteFloorTutorials();
        var workers = game.Frames.Workers;
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District];
        for (var i = 0; i < 3; i++)
        {
            cash.Earn(workers.HiringCostLadderModel.Cost.CurrentValue, CurrencyGainLocation.UnTracked);
            workers.HiringController.HireRandomWorker();
        }
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>().Controller.Earn(500, CurrencyGainLocation.UnTracked);
        // With seven workers the tabs are open from the next load on.
        game.CompleteFloorTutorials();
    }
}
