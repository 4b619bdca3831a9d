using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.GameScene;
using Engine;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// The factory floor read as a player sees it, in the states a player meets: a fresh game at each step of the guided
/// start, late-game floors of five and thirty slots at both ends of the view's travel, each panel open and each
/// ability running. Nothing may overlap, be too small, spill from its box, sit under the HUD where no scroll brings it
/// out, or show an internal name.
/// </summary>
public sealed class FloorLayoutTests
{
    /// <summary>Names of the transporters' states and animations, which are for the code, not for the player.</summary>
    private static readonly HashSet<string> InternalNames =
    [
        .. Enum.GetNames<TransporterState>(), .. Enum.GetNames<WorkerAbility>(),
        TransporterAnimation.Waiting, TransporterAnimation.LoadingIn, "FrontWalking", "FrontWalkingBox", "FrontWalkingBoxes", "BackWalking", "BackWalkingBox",
    ];

    private static readonly LayoutRules Rules = new() { InternalNames = InternalNames };

    [Fact]
    public void A_waiting_warehouse_transporters_load_stands_under_the_card_clear_of_the_hire_button()
    {
        // The floor's walkers are exempt from the overlap sweep, so the waiting one's load is held to the card here.
        using var game = GameSession.Start();
        game.RunUntil("the waiting transporter shows its load", () => game.TextOf("Warehouse Transporter 1/Load Text") != "", 600);
        var drawn = DrawnScene.Collect(game.Host);
        Rect Of(string path) => drawn.Single(e => e.Path.EndsWith(path, StringComparison.Ordinal) && e.Visible).ScreenRect;
        var load = Of("/Warehouse Transporter 1/Load Text");
        var card = Of("/Warehouse/Building");
        Assert.True(load.Y >= card.YMax, $"the load {load} reaches into the warehouse's card {card}");
    }

    [Fact]
    public void A_fresh_game_holds_its_layout_at_every_step_of_the_guided_start()
    {
        using var s = LayoutSession.Start(Rules);
        var game = s.Game;
        var frames = game.Frames;
        var check = Checker(s);
        check("a new game");

        game.Tap("Warehouse Transporter 1/Tap");
        game.RunUntil("the tap on the workstation shows", () => game.Find("Workstation 1/Tap To Work").ActiveInHierarchy, 600);
        game.RunFrames(2);
        check("the tap on the workstation shown");

        game.Tap("Workstation 1/Tap To Work");
        game.RunFrames(10);
        check("a batch being worked");
        var first = frames.Production!.Slots.UnlockedWorkstations[0];
        game.RunUntil("batch worked", () => !first.ProductionModel.IsProcessing.CurrentValue, 300);
        game.RunFrames(2);
        check("the market transporter shown");

        game.Tap("Market Transporter 1/Tap");
        game.RunUntil("warehouse manager offered", () => game.Find("Warehouse/Manager Offer/Hire Manager").ActiveInHierarchy, 600);
        var logistics = frames.Logistics!;
        Earn(game, logistics.WarehouseManager.Cost);
        game.RunFrames(2);
        check("the warehouse manager offered");
        game.Tap("Warehouse/Manager Offer/Hire Manager");
        Earn(game, logistics.MarketManager.Cost);
        game.RunFrames(2);
        check("the market manager offered");
        game.Tap("Market/Manager Offer/Hire Manager");

        var workers = frames.Workers!;
        Earn(game, workers.HiringCostLadderModel.Cost.CurrentValue);
        game.RunFrames(2);
        check("the worker button shown");
        game.Tap("Worker Button 1");
        check("the worker panel at its hire step");
        game.Tap("Hire Worker Button");
        game.Tap("Worker 1/Content/Rarity Frame");
        game.RunFrames(2);
        check("the worker panel at its assign step");
        game.Tap("Assign Button");
        game.Tap("Worker Assignment Panel/Card/Close Button");

        Earn(game, first.LevelModel.GetLevelUpCost(2));
        game.RunFrames(2);
        check("the level button shown");
        game.Tap("Workstation 1/Level Button");
        check("the level panel at its tutorial step");
        game.Tap("Workstation 1 Level Up/Level Up Button");
        game.Tap("Workstation 1 Level Up/Level Up Button");
        game.Tap("Workstation 1 Level Panel/Close Button");
        game.RunFrames(30);
        check("the first tutorials done");

        // The warehouse's third level brings the buy button, over the next slot's teaser.
        Earn(game, 1e6);
        logistics.WarehouseLevelController.LevelUpWithCash(2, CurrencySpendLocation.UnTracked);
        // The button's ring grows out over these frames, and the listed layout of this state is read at this point of
        // it (the span is the layout check's input).
        game.RunFrames(5);
        Assert.True(game.Find("Buy Next Workstation/Buttons/Buy Button").ActiveInHierarchy);
        check("the buy button shown over the next slot's teaser");
        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunFrames(10);
        check("the second workstation bought");
        s.AssertHolds();
    }

    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    public void A_late_game_floor_holds_its_layout_at_both_ends_of_the_view(int slots)
    {
        using var s = LateGame(slots);
        s.CheckAtBothEnds($"a late game of {slots} slots");
        s.AssertHolds();
    }

    /// <summary>
    /// A first workstation with the goals button shown (it shows from the first goals on): the teasers of the next
    /// slots stand under the HUD's right column (goals, inventory, scroll buttons), which covers none of their pictures.
    /// </summary>
    [Fact]
    public void The_hud_column_keeps_clear_of_the_teasers_under_it()
    {
        using var s = LateGame(1, withGoals: true);
        Assert.True(s.Game.Find(_Scripts.Entities.Goals.Views.GoalViewTemplates.ButtonName).ActiveInHierarchy, "the goals button shows");
        Assert.True(s.Game.Find("Feature Teaser 3/Feature/Icon").ActiveInHierarchy, "a teaser shows");
        s.CheckAtBothEnds("a first workstation with the goals button");
        s.AssertHolds();
    }

    /// <summary>
    /// Inside a season the HUD's season button stands at the screen's left edge, level with the teaser of a later slot:
    /// it covers none of the teaser's texts or pictures (only the pale row behind them).
    /// </summary>
    [Fact]
    public void The_season_button_covers_nothing_of_the_teaser_beside_it()
    {
        using var game = Game.Tests.Events.Seasons.EventSeasonPlayTests.StartInsideASeason(Game.Tests.Events.Seasons.EventSeasonPlayTests.InsideTheSeason, 0);
        const string buttonName = _Scripts.Entities.Events.Seasons.Views.EventSeasonGameTemplates.ButtonName;
        game.RunUntil("the season button shows", () => game.Find(buttonName).ActiveInHierarchy, 120);
        var drawn = DrawnScene.Collect(game.Host).Where(e => e.Visible).ToList();
        var button = drawn.Single(e => e.Path.EndsWith("/" + buttonName, StringComparison.Ordinal)).ScreenRect;
        string[] behind = ["/Glow", "/Backing", "/Hit Box"];
        var teaser = drawn.Where(e => e.Path.Contains("/Feature Teaser ", StringComparison.Ordinal) && (e.IsGraphic || e.TextBox != null)
            && !behind.Any(b => e.Path.EndsWith(b, StringComparison.Ordinal))).ToList();
        Assert.Contains(teaser, e => e.ScreenRect.Y < button.YMax && e.ScreenRect.YMax > button.Y);
        var covered = teaser.Where(e => Overlap(e.TextBox ?? e.ScreenRect, button)).Select(e => e.Path).ToList();
        Assert.True(covered.Count == 0, "the season button covers " + string.Join(", ", covered));
    }

    /// <summary>The level panel's step labels read on one line each, the max step's words too, clear of the upgrade button.</summary>
    [Theory]
    [InlineData(_Scripts.Core.Localization.Enums.Language.English)]
    [InlineData(_Scripts.Core.Localization.Enums.Language.Russian)]
    [InlineData(_Scripts.Core.Localization.Enums.Language.Turkish)]
    public void The_level_panels_step_labels_stay_on_one_line(_Scripts.Core.Localization.Enums.Language language)
    {
        using var s = LateGame(1);
        var game = s.Game;
        _Scripts.Services.Localization.Service.LocalizationService.SetLanguage(language);
        game.RunFrames(5);
        game.Tap("Workstation 1/Level Button");
        game.RunFrames(5);
        var controls = game.Find("Workstation 1 Level Panel").GetComponentsInChildren<RectTransform>(false).Single(r => r.SceneObject.Name == "Workstation 1 Level Up").SceneObject;
        RectTransform Part(string name) => controls.GetComponentsInChildren<RectTransform>(false).Single(r => r.SceneObject.Name == name);
        var button = Part("Level Up Button").ScreenRect;
        for (var step = 1; step <= 4; step++)
        {
            var text = Part("Step " + step).SceneObject.GetComponent<Text>()!;
            Assert.False(string.IsNullOrEmpty(text.Value), $"step {step} has no label");
            Assert.True(text.Layout.Lines.Count == 1, $"step {step} '{text.Value}' takes {text.Layout.Lines.Count} lines");
            Assert.False(Overlap(text.RectTransform.ScreenRect, button), $"step {step}'s label lies over the upgrade button");
        }
    }

    /// <summary>
    /// A late floor walked from top to bottom: wherever a barrier's panel stands in the view, the goals button, the HUD
    /// bubbles and the right column's buttons are hidden over it (they step aside), never drawn over its corners.
    /// </summary>
    [Fact]
    public void The_hud_steps_aside_over_a_barrier_panel_at_every_scroll_position()
    {
        using var s = LateGame(30, withGoals: true);
        var game = s.Game;
        var strategy = (AbstractScrollStrategy)game.Frames.CameraView!.Strategy!;
        var top = strategy.GetMaxPositionAt(_Scripts.Entities.Ui.Cameras.BoundSide.Top);
        var bottom = strategy.GetMaxPositionAt(_Scripts.Entities.Ui.Cameras.BoundSide.Bottom);
        var aside = _Scripts.Entities.Ui.Hud.HudStepsAside.Of(game.Find("Hud").GetComponent<_Scripts.Entities.Ui.Hud.HudView>()!);
        Assert.Contains(aside.Elements, e => e.SceneObject.Name == _Scripts.Entities.Goals.Views.GoalViewTemplates.ButtonName);
        var faults = new List<string>();
        var barrierSeen = false;
        const int Stops = 24;
        for (var stop = 0; stop <= Stops; stop++)
        {
            var at = Vector2Lerp(top, bottom, stop / (float)Stops);
            strategy.JumpTo(new System.Numerics.Vector3(at, 0f), true);
            game.RunFrames(3);
            var barriers = game.Host.Scenes.LoadedScenes.SelectMany(sc => sc.RootObjects.ToArray())
                .SelectMany(r => r.GetComponentsInChildren<_Scripts.Entities.Map.Barriers.BarrierUnlockView>(false))
                .Select(b => b.RectTransform.ScreenRect).Where(r => r.YMax > 0 && r.Y < 960).ToList();
            barrierSeen |= barriers.Count > 0;
            foreach (var element in aside.Elements.Where(e => e.SceneObject.ActiveInHierarchy && CanvasGroup.AlphaOf(e.SceneObject) > 0))
            foreach (var barrier in barriers)
                if (Overlap(element.ScreenRect, barrier))
                    faults.Add($"at stop {stop}: '{element.SceneObject.Name}' {element.ScreenRect} over the barrier's panel {barrier}");
        }
        Assert.True(barrierSeen, "no barrier's panel came into the view");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static System.Numerics.Vector2 Vector2Lerp(System.Numerics.Vector2 a, System.Numerics.Vector2 b, float t) => a + (b - a) * t;

    [Fact]
    public void Every_panel_opens_clear_of_what_it_is_about_and_holds_its_layout()
    {
        using var s = LateGame(5);
        var game = s.Game;
        var frames = game.Frames;
        var check = Checker(s);

        game.Tap("Workstation 1/Level Button");
        check("the level panel of workstation 1");
        var panel = game.Find("Workstation 1 Level Panel").GetComponent<RectTransform>()!.ScreenRect;
        var workstation = game.Find("Workstation 1").GetComponent<RectTransform>()!.ScreenRect;
        Assert.False(panel.Overlaps(workstation), $"the level panel {panel} covers its workstation {workstation}");
        game.Tap("Workstation 1 Level Panel/Close Button");

        game.Tap("Worker Button 2");
        check("the worker panel of workstation 2");
        PanelKeys.CloseTopPanel(game);

        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        check("the settings");
        // The privacy settings' row shows (the consent layer can be reopened under every regulation), right under the policy's.
        Assert.True(game.Find("Settings Panel/Window/Rows Viewport/Rows/Privacy Settings").ActiveInHierarchy);
        var policy = game.Find("Settings Panel/Window/Rows Viewport/Rows/Privacy Policy").GetComponent<RectTransform>()!.ScreenRect;
        var privacy = game.Find("Settings Panel/Window/Rows Viewport/Rows/Privacy Settings").GetComponent<RectTransform>()!.ScreenRect;
        Assert.InRange(policy.Y - privacy.YMax, -0.5f, 0.5f);
        PanelKeys.CloseTopPanel(game);

        frames.RateUsPanel!.Controller.Open();
        game.RunFrames(10);
        check("the rating question");
        PanelKeys.CloseTopPanel(game);

        PanelKeys.Back(game);
        game.RunUntil("the game asks to quit", () => frames.QuitPanel!.Model.Visible.CurrentValue, 30);
        Assert.True(frames.QuitPanel!.Model.Visible.CurrentValue);
        check("the quit question");
        s.AssertHolds();
    }

    [Fact]
    public void Each_ability_running_on_the_floor_leaves_its_workstation_readable()
    {
        using var s = LateGame(5);
        var game = s.Game;
        var frames = game.Frames;
        var abilities = Enum.GetValues<WorkerAbility>().Where(a => a != WorkerAbility.NoAbility).ToList();
        var workers = frames.Workers!.RegularWorkerBundles;
        foreach (var ability in abilities)
        {
            // A worker of its own for each ability, on the workstations in turn.
            var index = abilities.IndexOf(ability);
            var bundle = workers[index];
            var slot = index % 5 + 1;
            ((WorkerModel)bundle.WorkerModel).SetWorkerAbility(ability);
            ((WorkerModel)bundle.WorkerModel).SetIsUnlocked(true);
            bundle.WorkerAssignmentMcBundle.Controller.AssignTo(frames.Factory, slot);
            game.RunFrames(3);
            frames.Abilities!.Bundles.Single(b => ReferenceEquals(b.WorkerModel, bundle.WorkerModel)).WorkerAbilityController.Activate();
            game.RunFrames(20);
            s.Check($"the {ability} ability running on workstation {slot}");
        }
        Assert.Equal(abilities.Count, s.States.Count);
        s.AssertHolds();
    }

    /// <summary>
    /// While an ability runs, the activate-all view's floating icons stay inside the bottom bar and off its other
    /// buttons (the production overview's beside it); the sweep above does not weigh a picture over a button.
    /// </summary>
    [Fact]
    public void The_running_abilities_icons_float_in_the_bottom_bar_clear_of_its_buttons()
    {
        using var s = LateGame(5);
        var game = s.Game;
        var frames = game.Frames;
        var bundle = frames.Workers!.RegularWorkerBundles[0];
        ((WorkerModel)bundle.WorkerModel).SetWorkerAbility(WorkerAbility.WorkstationSpeedBoost);
        ((WorkerModel)bundle.WorkerModel).SetIsUnlocked(true);
        bundle.WorkerAssignmentMcBundle.Controller.AssignTo(frames.Factory, 1);
        game.RunFrames(3);
        frames.Abilities!.Bundles.Single(b => ReferenceEquals(b.WorkerModel, bundle.WorkerModel)).WorkerAbilityController.Activate();
        game.RunUntil("the icons hover", () => frames.Step<_Scripts.Entities.Workers.Abilities.WorkerAbilitiesLoadStep>().ActivateAllAbilities!.AbilityIconAnimationState == _Scripts.Entities.Workers.Abilities.Views.AbilityIconAnimationState.Hovering, 300);
        var drawn = DrawnScene.Collect(game.Host);
        var icons = drawn.Where(e => e.Visible && e.Name.StartsWith("Ability Icon ", StringComparison.Ordinal) && e.Path.Contains("/Activate All Abilities/")).ToList();
        Assert.NotEmpty(icons);
        var bar = drawn.Single(e => e.Path.EndsWith("/Hud/BottomBar", StringComparison.Ordinal)).ScreenRect;
        var buttons = drawn.Where(e => e.Visible && e.HandlesClicks && e.Path.Contains("/BottomHudParent/")).ToList();
        foreach (var icon in icons)
        {
            Assert.True(icon.ScreenRect.Y >= bar.Y && icon.ScreenRect.YMax <= bar.YMax, $"{icon.Name} {icon.ScreenRect} leaves the bar {bar}");
            foreach (var button in buttons)
            {
                var overlap = DrawnScene.Intersect(icon.ScreenRect, button.ScreenRect);
                Assert.True(overlap.Width <= 1 || overlap.Height <= 1, $"{icon.Name} {icon.ScreenRect} lies over {button.Path} {button.ScreenRect}");
            }
        }
    }

    /// <summary>
    /// The wall between the warehouse and market cards holds the level arrows of both, the two bells, the research
    /// button and the VIP badge. With a VIP held and every arrow showing, no two of them (nor the cards beside them)
    /// share a pixel, through the arrows' whole scale loop; each step's label stays on its own plate and no window of
    /// the wall shows under the plates.
    /// </summary>
    [Fact]
    public void The_wall_band_between_the_cards_keeps_its_pieces_apart()
    {
        using var s = LateGame(5);
        var game = s.Game;
        game.Project.Resolve<IVipSubscriptionState>().VipOwnership.SetIsPurchased(true);
        Earn(game, 1e30);
        game.RunFrames(5);
        var arrows = TransportBuildingView.ArrowSteps.SelectMany(step => new[] { $"Warehouse/Level Arrows/Arrow {step}", $"Market/Level Arrows/Arrow {step}" });
        string[] pieces = ["Factory Background/Wall/Vip Badge", "Red Bell/Red Bell Button", "Yellow Bell/Yellow Bell Button",
            "Research Button", "Warehouse/Building", "Market/Building", .. arrows];
        foreach (var piece in pieces)
            Assert.True(game.Find(piece).ActiveInHierarchy, $"'{piece}' is not shown");
        Assert.True(game.Find("Factory Background/Wall/Vip Badge/Badge/Sparkle").ActiveInHierarchy, "the badge does not show the VIP held");

        var faults = new SortedSet<string>();
        for (var sample = 0; sample < 8; sample++)
        {
            game.RunFrames(4);
            var drawn = s.Drawn().Where(e => e.Visible && (e.IsGraphic || e.TextBox != null)).ToList();
            var boxes = pieces.Select(piece => (piece, rects: drawn
                .Where(e => e.Path.EndsWith("/Factory Floor/" + piece, StringComparison.Ordinal) || e.Path.Contains("/Factory Floor/" + piece + "/", StringComparison.Ordinal))
                .Select(e => e.TextBox ?? e.ScreenRect).ToList())).ToList();
            for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (boxes[i].rects.Any(a => boxes[j].rects.Any(b => Overlap(a, b))))
                    faults.Add($"'{boxes[i].piece}' overlaps '{boxes[j].piece}'");
        }
        // Each step's label stays inside its own plate, and the wall shows nothing of its own under a sign (a window
        // behind the plates showed through them).
        var shown = s.Drawn().Where(e => e.Visible).ToList();
        foreach (var arrow in arrows)
        {
            var plate = shown.Single(e => e.Path.EndsWith("/Factory Floor/" + arrow + "/Plate", StringComparison.Ordinal)).ScreenRect;
            var label = shown.Single(e => e.Path.EndsWith("/Factory Floor/" + arrow + "/Step", StringComparison.Ordinal)).ScreenRect;
            if (label.X < plate.X || label.XMax > plate.XMax) faults.Add($"'{arrow}'s label {label} reaches out of its plate {plate}");
            foreach (var wallPart in shown.Where(e => e.IsGraphic && e.Path.Contains("/Factory Background/Wall/", StringComparison.Ordinal)
                         && !e.Path.Contains("/Vip Badge", StringComparison.Ordinal) && Overlap(e.ScreenRect, plate)))
                faults.Add($"the wall's '{wallPart.Path[(wallPart.Path.LastIndexOf('/') + 1)..]}' lies under '{arrow}'");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The lower right-hand column: the ad campaign's button, the inventory button with its boost timer above it, then
    /// the fast-scroll buttons. Scrolled to the middle of a floor where all of them show, none lies over another.
    /// </summary>
    [Fact]
    public void The_lower_right_buttons_keep_clear_of_one_another_with_both_scroll_buttons_shown()
    {
        using var game = Game.Tests.Map.Barriers.BarrierPlayTests.StartWithFiveSlots();
        ((AbstractScrollStrategy)game.Frames.CameraView!.Strategy!).JumpToBottom(true);
        game.RunFrames(10);
        string[] shown = [FastScrollTemplate.UpButtonName, FastScrollTemplate.DownButtonName, AdCampaignButtonView.ButtonName,
            "Inventory Button/Body"];
        foreach (var name in shown)
            Assert.True(game.Find(name).ActiveInHierarchy, $"'{name}' is not shown");
        // The timer shows while a boost runs; its place is checked whether it shows or not.
        string[] pieces = [.. shown, "Inventory Button/Boost Timer"];
        var rects = pieces.Select(p => (p, rect: game.Find(p).GetComponent<RectTransform>()!.ScreenRect)).ToList();
        var faults = new List<string>();
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
            if (Overlap(rects[i].rect, rects[j].rect))
                faults.Add($"'{rects[i].p}' {rects[i].rect} overlaps '{rects[j].p}' {rects[j].rect}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > 0.5f && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > 0.5f;

    [Fact]
    public void Escape_with_a_level_panel_open_closes_the_panel_and_asks_nothing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Tap("Workstation 1/Level Button");
        Assert.True(game.Find("Workstation 1 Level Panel").ActiveInHierarchy);

        PanelKeys.Back(game);
        game.RunUntil("the level panel closes", () => !game.Find("Workstation 1 Level Panel").ActiveInHierarchy, 30);
        Assert.False(game.Find("Workstation 1 Level Panel").ActiveInHierarchy);
        Assert.False(game.Frames.QuitPanel!.Model.Visible.CurrentValue);

        PanelKeys.Back(game);
        game.RunUntil("the game asks to quit", () => game.Frames.QuitPanel.Model.Visible.CurrentValue, 30);
        Assert.True(game.Frames.QuitPanel.Model.Visible.CurrentValue, "with nothing open, Escape asks to quit");
    }

    private static Action<string> Checker(LayoutSession s) => state => s.Check(state);

    private static LayoutSession LateGame(int slots, string? dataDirectory = null, bool withGoals = false)
    {
        var s = LayoutSession.StartPastTheFloorTutorials(Rules, dataDirectory);
        var game = s.Game;
        var savegame = game.Savegame.Loaded!;
        var builder = game.Project.Resolve<SavegameBuilder>();
        var factory = savegame.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        var slotsSave = factory.SlotsSavegame;
        SlotsFixture.BuildUpTo(slotsSave, builder, slots);
        factory.WarehouseSavegame.LevelSavegame.Level.Value = 400;
        factory.MarketSavegame.LevelSavegame.Level.Value = 400;
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        factory.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        // The goals button shows once its first goal's tutorial has run.
        if (withGoals) savegame.PayloadSavegame.AllTutorialsSavegame.ClaimFirstVantorGoalTutorialSavegame.TutorialState.Value = _Scripts.Core.Ui.Enums.TutorialState.AfterTutorial;
        game.CompleteFloorTutorials();
        Earn(game, 1e12);
        game.RunFrames(30 * 20);
        return s;
    }

    private static void Earn(GameSession game, double amount) =>
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District].Earn(amount, CurrencyGainLocation.UnTracked);
}
