using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.Research;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// The layout check over every screen a player opens, in one play session per language: a fresh game's floor; then,
/// past the floor's tutorials inside an event and a season with every map building open, the floor mid-game with a
/// boost running, each panel the HUD opens (every clickable of the HUD tapped in turn, each scroll view also at its
/// end), the shop at each section, the season scene, the world map, the skill tree, the trophy room, the first
/// district's research, a late game's floor of thirty slots, and the event factory. Every fault found must be one of
/// the list of known layout faults (<see cref="KnownLayoutFaults"/>) and every listed one must still occur, so the list
/// only shrinks. The game's clock is fixed (the event's day), so the faults read the same on every run. The sweep from a
/// fresh start (<see cref="EveryScreenSweepTests"/>), the saved games' screens (<see cref="SavedGameLayoutTests"/>) and
/// the lifted late save's floor (<see cref="LiftedSaveLayoutTests"/>) are classes of their own in each language, so
/// that they run side by side.
/// </summary>
public abstract class EveryScreenLayoutTests
{
    private const string CloseButton = "Hud/TopBar/Close Button";

    /// <summary>HUD buttons that leave the factory for another scene: entered on their own below.</summary>
    private static readonly HashSet<string> SceneButtons =
        [ChangeFactoryTemplates.MapButtonName, EventSeasonGameTemplates.ButtonName];

    /// <summary>The short name the states begin with, which also names the language the session reads its terms in.</summary>
    protected abstract string Tongue { get; }

    /// <summary>Sets the language <see cref="Tongue"/> names (the longest phrases: English with each term read as its longest translation).</summary>
    protected void UseLanguage()
    {
        switch (Tongue)
        {
            case "en": LocalizationService.SetLanguage(Language.English); break;
            case "de": LocalizationService.SetLanguage(Language.German); break;
            case "ru": LocalizationService.SetLanguage(Language.Russian); break;
            case "ja": LocalizationService.SetLanguage(Language.Japanese); break;
            case "longest":
                LocalizationService.SetLanguage(Language.English);
                // The mode is a toggle of the running game's localization (a new game starts without it).
                if (!LongestPhraseModeOn()) LocalizationService.Debug_ToggleUseLonestPhrase();
                Assert.True(LongestPhraseModeOn(), "the longest-phrase mode is on (a debug build)");
                break;
            default: throw new InvalidOperationException($"No language is named '{Tongue}'.");
        }
    }

    /// <summary>Whether every term reads as its longest translation: a term written longer in German than in English tells.</summary>
    private static bool LongestPhraseModeOn() =>
        LocalizationService.GetLocalizedTerm(LocaKeys.Manager) == LocalizationService.Debug_FindLongestTerm(LocaKeys.Manager)
        && GameStatics.Current.Localization.DebugUseLongestPhrase;

    /// <summary>The sweep from a fresh start: the fresh floor, the mid-game, the late game and the event factory.</summary>
    protected void AssertEveryScreenShowsOnlyItsKnownLayoutFaults()
    {
        using var s = LayoutSession.Around(r => GameSession.Start(renderer: r, startUtc: Game.Tests.Events.EventFactoryPlayTests.InsideAnEvent));
        var game = s.Game;
        UseLanguage();
        game.RunFrames(30);
        s.CheckAtBothEnds($"{Tongue}: a fresh game");

        PastTheTutorialsWithEveryBuilding(game);
        UseLanguage();
        game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        Game.Tests.Map.World.MapFixture.MakeAbleToBuyFactory11(game);
        game.Frames.Step<ConsumableItemsLoadStep>().Total!.ActivateBoost(Game.Tests.Boosts.ConsumableItemsPlayTests.Boost);
        game.RunFrames(90);
        PanelKeys.CloseOpenPanels(game);
        s.CheckAtBothEnds($"{Tongue}: mid-game with a boost running");
        Sweep(s, "");

        LateGame(game, slots: 30);
        UseLanguage();
        game.RunFrames(60);
        PanelKeys.CloseOpenPanels(game);
        s.CheckAtBothEnds($"{Tongue}: a late game of 30 slots");
        Sweep(s, "a late game, ");

        EnterTheEventFactory(game);
        PanelKeys.CloseOpenPanels(game);
        s.CheckAtBothEnds($"{Tongue}: the event factory");
        AssertTheCountdownStaysOnOneLine(game.Find(EventFactoryHudTimerView.ObjectName + "/Timer Text").GetComponent<Text>()!);
        s.AssertHolds();
    }

    /// <summary>A countdown in a sentence ("Elite badge: ⏰ 23h 59m left") keeps its clock and all its parts on one line.</summary>
    private void AssertTheCountdownStaysOnOneLine(Text text)
    {
        var runs = text.Layout.Runs.Where(r => r.IsSprite || r.Text.Any(char.IsDigit)).ToList();
        Assert.Contains(runs, r => r.IsSprite);
        Assert.True(runs.Select(r => r.Line).Distinct().Count() == 1,
            $"{Tongue}: '{text.Value}' parts its countdown over lines " + string.Join(", ", runs.Select(r => $"'{r.Text}' on line {r.Line + 1}")));
    }

    /// <summary>
    /// Every clickable of the HUD tapped in turn (each scroll view also at its end), the shop at each section, the season
    /// scene, the world map with the skill tree, the trophy room and the first district's research; each state's name
    /// begins with <paramref name="save"/> (empty for the mid-game of a fresh start).
    /// </summary>
    private void Sweep(LayoutSession s, string save, bool onlyWhatIsShown = false)
    {
        var game = s.Game;
        // A save played for an hour has not reached every building: what it does not show is not entered.
        void Enter(string button, Action visit)
        {
            if (!onlyWhatIsShown || Shown(s, button)) visit();
        }

        foreach (var button in HudButtons(s))
        {
            var target = game.Find(button);
            // A button that stepped aside (hidden over a barrier as the view stands) is not there to tap.
            if (!target.ActiveInHierarchy || Engine.UI.CanvasGroup.AlphaOf(target) <= 0) continue;
            game.Input.Tap(target.GetComponent<RectTransform>()!.ScreenRect.Center);
            game.RunFrames(30);
            var state = $"{Tongue}: {save}the HUD's '{button}' tapped";
            // A tap may move the floor's view (the fast-scroll buttons): the bars' rule reads where it stands now.
            var strategy = (_Scripts.Entities.Ui.Cameras.AbstractScrollStrategy)game.Frames.CameraView!.Strategy!;
            s.Check(state, viewAtTop: strategy.IsAtTop.CurrentValue, viewAtBottom: strategy.IsAtBottom.CurrentValue);
            CheckScrolledToTheEnd(s, state);
            BackToTheFloor(game);
        }

        CheckTheShopSections(s, save);
        Enter(EventSeasonGameTemplates.ButtonName, () =>
            Visit(s, EventSeasonGameTemplates.ButtonName, Scenes.EventSeason, Scenes.Game, PanelKeys.LeaveScene, save + "the season scene"));
        Enter(ChangeFactoryTemplates.MapButtonName, () =>
            Visit(s, ChangeFactoryTemplates.MapButtonName, Scenes.MapScene, Scenes.Game, g => g.Tap(CloseButton), save + "the world map", inside: () =>
            {
                Enter(SkillTreeButtonMapSceneStep.ButtonName, () =>
                    Visit(s, SkillTreeButtonMapSceneStep.ButtonName, Scenes.SkillTree, Scenes.MapScene, g => g.Tap(CloseButton), save + "the skill tree",
                        scrollsSideways: Game.Tests.Skills.Tree.SkillTreePathFixture.ScrollsSideways));
                Enter(TrophiesMapSceneStep.BuildingName, () =>
                    Visit(s, TrophiesMapSceneStep.BuildingName, Scenes.Prestige, Scenes.MapScene, g => g.Tap(CloseButton), save + "the trophy room"));
                var research = DistrictResearchBuildingMapSceneStep.BuildingName(District.GeneralDistrict);
                Enter(research, () => Visit(s, research, Scenes.RecipeUpgrades, Scenes.MapScene, PanelKeys.LeaveScene, save + "the research scene"));
            }));
    }

    /// <summary>Whether an element whose path ends with <paramref name="button"/> is drawn and takes clicks.</summary>
    private static bool Shown(LayoutSession s, string button) =>
        s.Drawn().Any(e => e.Visible && e.TakesClicks && (e.Path.EndsWith("/" + button, StringComparison.Ordinal) || e.Path.Contains("/" + button + "/", StringComparison.Ordinal)));

    /// <summary>
    /// The sweep over a save the play bot played for sixty minutes (its second factory open, the idle cash of a minute
    /// away shown at its start).
    /// </summary>
    protected void AssertTheSixtyMinuteSaveShowsOnlyItsKnownLayoutFaults()
    {
        using var data = new Game.Tests.Savegame.TempDirectory();
        File.Copy(SaveFixture("sixty-minutes.json"), Path.Combine(data.Path, "savegame.json"));
        using var s = LayoutSession.Around(r => GameSession.Start(data.Path, renderer: r, startUtc: SixtyMinutesIn));
        UseLanguage();
        s.Game.RunFrames(90);
        s.Check($"{Tongue}: a 60-minute save at its start");
        PanelKeys.CloseOpenPanels(s.Game);
        s.CheckAtBothEnds($"{Tongue}: a 60-minute save");
        Sweep(s, "a 60-minute save, ", onlyWhatIsShown: true);
        s.AssertHolds();
    }

    /// <summary>The floor at the start of a late game stored at version 100, which the game lifts as it loads.</summary>
    protected void AssertTheLiftedLateSaveShowsOnlyItsKnownLayoutFaults()
    {
        using var data = new Game.Tests.Savegame.TempDirectory();
        Game.Tests.Savegame.Migration.LiftedSavePlayTests.StoreAt(data.Path, LateGameAtVersion100(), 100);
        using var s = LayoutSession.Around(r => GameSession.Start(data.Path, renderer: r, startUtc: Game.Tests.Events.EventFactoryPlayTests.InsideAnEvent));
        UseLanguage();
        s.Game.RunFrames(90);
        s.Check($"{Tongue}: a lifted late save at its start");
        PanelKeys.CloseOpenPanels(s.Game);
        s.CheckAtBothEnds($"{Tongue}: a lifted late save");
        s.AssertHolds();
    }

    /// <summary>A minute after the play bot left the sixty-minute save (its clock: noon of 1 January 2030 and an hour).</summary>
    internal static readonly DateTimeOffset SixtyMinutesIn = new(2030, 1, 1, 13, 1, 0, TimeSpan.Zero);

    internal static string SaveFixture(string name, [System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "saves", name);

    /// <summary>
    /// The version-0 fixture lifted to version 100 and grown to a late game there: every factory bought with thirty slots.
    /// Made once a run: each language's sweep and the start pop-ups' late save store the same text.
    /// </summary>
    internal static string LateGameAtVersion100() => LateGameAtVersion100Payload.Value;

    private static readonly Lazy<string> LateGameAtVersion100Payload = new(GrowLateGameAtVersion100);

    private static string GrowLateGameAtVersion100()
    {
        const int slots = 30;
        var payload = System.Text.Json.Nodes.JsonNode.Parse(Game.Tests.Savegame.Migration.LiftedSavePlayTests.PayloadAtVersion(100))!.AsObject();
        foreach (var factory in payload["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray())
        {
            factory!["OwnershipSavegameData"]!["IsPurchased"] = true;
            var slotsSave = factory["SlotsSavegameData"]!;
            slotsSave["LevelSavegameData"]!["Level"] = slots;
            foreach (var name in new[] { "WorkstationsSavegameData", "WorkstationsRecordSavegameData" })
            {
                var list = slotsSave[name]!.AsArray();
                for (var slot = list.Count + 1; slot <= slots; slot++)
                {
                    var copy = list[0]!.DeepClone();
                    copy["Slot"] = slot;
                    list.Add(copy);
                }
            }
            foreach (var building in new[] { "WarehouseSavegameData", "MarketSavegameData" })
                factory[building]!["LevelSavegameData"]!["Level"] = 300;
        }
        return payload.ToJsonString();
    }

    /// <summary>
    /// The world map of a game that owns every regular district's first factory: the HUD's top bar holds six district
    /// cash cards in two rows beside its buttons.
    /// </summary>
    protected void AssertTheWorldMapWithEveryDistrictsCashShowsOnlyItsKnownLayoutFaults()
    {
        using var s = LayoutSession.Around(r => GameSession.Start(renderer: r, startUtc: Game.Tests.Events.EventFactoryPlayTests.InsideAnEvent));
        var game = s.Game;
        PastTheTutorialsWithEveryBuilding(game);
        UseLanguage();
        // A late game's fortune, so each amount reads as wide as the number format makes it.
        foreach (var district in game.Savegame.Loaded!.PayloadSavegame.AllDistrictsSavegame.AllDistricts) district.CurrencySavegame.Amount.Value = 888.88e18;
        var map = Game.Tests.Map.World.MapFixture.OpenMap(game);
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
            map.FactoryOwnershipModels[district.GetFirstFactory()].SetIsPurchased(true);
        game.RunUntil("every district's cash shows", () => map.DistrictCashViews.Values.All(v => v.SceneObject.ActiveInHierarchy), 30);
        game.RunFrames(90);
        PanelKeys.CloseOpenPanels(game);
        s.Check($"{Tongue}: the world map with every district's cash", viewAtTop: false);
        // The check reads a button only over texts; the bar's buttons stay off the displays' icons and backs too.
        foreach (var button in new[] { "Close Button", _Scripts.Entities.SuperWorkers.Overview.SuperWorkerOverviewTemplates.HudButtonName })
        {
            var rect = game.Find("MapSceneRoot/Hud/TopBar/" + button).GetComponent<RectTransform>()!.ScreenRect;
            Assert.All(map.DistrictCashViews.Values, v => Assert.False(rect.Overlaps(v.GetComponent<RectTransform>()!.ScreenRect), $"{button} lies over {v.SceneObject.Name}"));
        }
        s.AssertHolds();
    }

    /// <summary>The HUD's clickables on the floor as it stands, by their path under the HUD, those that leave the scene left out.</summary>
    private static List<string> HudButtons(LayoutSession s) =>
        s.Drawn().Where(e => e.Visible && e.HandlesClicks && s.Rules.IsHud(e) && !SceneButtons.Contains(e.Name))
            .Select(e => HudTemplates.Hud.Name + e.Path[(e.Path.IndexOf("/" + HudTemplates.Hud.Name + "/", StringComparison.Ordinal) + HudTemplates.Hud.Name.Length + 1)..])
            .Distinct().ToList();

    /// <summary>Each vertical scroll view drawn (a panel's list, its rows) on the screen just checked, checked again at its far end.</summary>
    private static void CheckScrolledToTheEnd(LayoutSession s, string state)
    {
        var views = s.Checked.Where(e => e.Visible && e.ScrollView is { Vertical: true }).Select(e => e.ScrollView!).Distinct().ToList();
        if (views.Count == 0) return;
        foreach (var view in views) view.VerticalNormalizedPosition = 0;
        s.Game.RunFrames(5);
        s.Check(state + ", scrolled to the end");
    }

    /// <summary>The shop opened from the HUD and moved to each section by its fast-scroll row.</summary>
    private void CheckTheShopSections(LayoutSession s, string save)
    {
        var game = s.Game;
        game.Tap(Game.Tests.Shop.ShopPlayTests.HudShopButton);
        const string Row = Game.Tests.Shop.ShopPlayTests.Window + "/In-App Shop/" + ShopPanelTemplates.FastScrollName;
        List<Engine.SceneObject> Sections() =>
            s.Drawn().Where(e => e.Visible && e.HandlesClicks && e.Path.Contains("/" + Row + "/", StringComparison.Ordinal)).Select(e => e.Object).ToList();
        game.RunUntil("the shop's section row shows", () => Sections().Count > 0, 15);
        var sections = Sections();
        foreach (var section in sections)
        {
            game.Input.Tap(section.GetComponent<RectTransform>()!.ScreenRect.Center);
            game.RunFrames(15);
            s.Check($"{Tongue}: {save}the shop at '{section.Name}'");
        }
        BackToTheFloor(game);
    }

    /// <summary>A HUD button that stepped aside over a barrier's panel is brought back by moving the floor's view to one end, then the other.</summary>
    private static void ClearOfBarriers(GameSession game, string button)
    {
        var target = game.Find(button);
        if (!target.ActiveInHierarchy || Engine.UI.CanvasGroup.AlphaOf(target) > 0 || game.Frames.CameraView?.Strategy is not _Scripts.Entities.Ui.Cameras.AbstractScrollStrategy strategy) return;
        strategy.JumpToTop(true);
        game.RunFrames(5);
        if (Engine.UI.CanvasGroup.AlphaOf(target) > 0) return;
        strategy.JumpToBottom(true);
        game.RunFrames(5);
    }

    /// <summary>Enters a scene by tapping <paramref name="button"/>, checks it, does what <paramref name="inside"/> says and leaves it by <paramref name="leave"/>.</summary>
    private void Visit(LayoutSession s, string button, Scenes scene, Scenes back, Action<GameSession> leave, string name, Action? inside = null,
        Func<GameSession, bool>? scrollsSideways = null)
    {
        var game = s.Game;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        PanelKeys.CloseOpenPanels(game);
        ClearOfBarriers(game, button);
        game.Tap(button);
        game.RunUntil(scene + " is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene && !scenes.IsProcessingLoadRequest, 60);
        // The arrival's banners, tweens and particles run out first.
        game.RunFrames(90);
        PanelKeys.CloseOpenPanels(game);
        s.Check($"{Tongue}: {name}", viewAtTop: false, viewScrollsSideways: scrollsSideways?.Invoke(game) == true);
        inside?.Invoke();
        PanelKeys.CloseOpenPanels(game);
        leave(game);
        game.RunUntil("back from " + scene, () => scenes.CurrentScene == back && game.Root.ContextOf(scene) == null && !scenes.IsProcessingLoadRequest, 60);
        game.RunFrames(30);
    }

    /// <summary>
    /// Marks the floor's, the map buildings', the season's and the event factory's tutorials done, adds the season
    /// running now and two boosts to the inventory, and starts the game again on the save.
    /// </summary>
    internal static void PastTheTutorialsWithEveryBuilding(GameSession game)
    {
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var now = game.Host.Clock.GetUtcNow();
        var answer = EventSeasonBackendConnection.CalculateActiveSeason(now.UtcDateTime)!;
        payload.AllEventSeasonsSavegame.AddEventSeasonSavegame(game.Project.Resolve<SavegameBuilder>().CreateEventSeasonSavegameData(answer.Id,
            (EventSeasonTheme)answer.Theme, now.UtcDateTime.AddSeconds(answer.SecondsToStart).Ticks, now.UtcDateTime.AddSeconds(answer.SecondsToEnd).Ticks, false));
        var t = payload.AllTutorialsSavegame;
        foreach (var tutorial in GameSession.FloorTutorials(t).Concat(Game.Tests.Skills.Tree.SkillTreePathFixture.SkillAndResearchTutorials(t))
                     .Concat([t.EventSeasonTutorialSavegame, t.EventFactoryUnlockedTutorialSavegame, t.EventFactoryFirstEnterTutorialSavegame,
                         t.EnterMapOnceTutorialSavegame, t.BuyFirstTrophyTutorialSavegame, t.HasOpenedTrophyBuildingTutorialSavegame]))
            tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        payload.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(now.UtcDateTime);
        payload.AllConsumableBoostsSavegame.AllConsumableBoostItems.Single(i => i.ConsumableBoostType.Value == Game.Tests.Boosts.ConsumableItemsPlayTests.Boost).Amount.Value = 2;
        game.Restart();
    }

    /// <summary>The first factory made a late game's: <paramref name="slots"/> workstations, both buildings at level 400 with their managers.</summary>
    internal static void LateGame(GameSession game, int slots)
    {
        var builder = game.Project.Resolve<SavegameBuilder>();
        var factory = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        var slotsSave = factory.SlotsSavegame;
        SlotsFixture.BuildUpTo(slotsSave, builder, slots, firstSlot: 1);
        factory.WarehouseSavegame.LevelSavegame.Level.Value = 400;
        factory.MarketSavegame.LevelSavegame.Level.Value = 400;
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        factory.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        game.CompleteFloorTutorials();
    }

    /// <summary>Into the event factory through the event island's badges panel on the map.</summary>
    private static void EnterTheEventFactory(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        PanelKeys.CloseOpenPanels(game);
        game.Tap(ChangeFactoryTemplates.MapButtonName);
        game.RunUntil("the map opens", () => scenes.CurrentScene == Scenes.MapScene && !scenes.IsProcessingLoadRequest, 60);
        game.RunFrames(5);
        if (game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy)
            game.Tap(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName);
        game.RunFrames(60);
        game.Tap("Event Island/Event Available/Enter Button");
        game.Tap(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
        game.RunUntil("the event factory is built", () => scenes.CurrentScene == Scenes.Game && !scenes.IsLoadingFactory
            && game.Frames.Factory == Factory.DE3_F0_MedievalEventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(90);
    }

    /// <summary>Closes what is open over the floor, and comes back to the factory from a scene a tap led to.</summary>
    private static void BackToTheFloor(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        PanelKeys.CloseOpenPanels(game);
        for (var i = 0; i < 5 && (scenes.CurrentScene != Scenes.Game || scenes.IsProcessingLoadRequest); i++)
        {
            if (!scenes.IsProcessingLoadRequest) PanelKeys.LeaveScene(game);
            game.RunFrames(30);
            PanelKeys.CloseOpenPanels(game);
        }
        Assert.Equal(Scenes.Game, scenes.CurrentScene);
    }
}

/// <summary>The sweep over every screen from a fresh start, in one language.</summary>
public abstract class EveryScreenSweepTests : EveryScreenLayoutTests
{
    [Fact]
    public void Every_screen_shows_only_its_known_layout_faults() => AssertEveryScreenShowsOnlyItsKnownLayoutFaults();
}

/// <summary>The screens of a sixty-minute save and of a world map with every district's cash, in one language.</summary>
public abstract class SavedGameLayoutTests : EveryScreenLayoutTests
{
    [Fact]
    public void A_sixty_minute_save_shows_only_its_known_layout_faults() => AssertTheSixtyMinuteSaveShowsOnlyItsKnownLayoutFaults();

    [Fact]
    public void The_world_map_with_every_districts_cash_shows_only_its_known_layout_faults() =>
        AssertTheWorldMapWithEveryDistrictsCashShowsOnlyItsKnownLayoutFaults();
}

/// <summary>The floor of a late save lifted from an old version, in one language: a class of its own, as its floor plays slowly.</summary>
public abstract class LiftedSaveLayoutTests : EveryScreenLayoutTests
{
    [Fact]
    public void A_lifted_late_save_shows_only_its_known_layout_faults() => AssertTheLiftedLateSaveShowsOnlyItsKnownLayoutFaults();
}

/// <summary>Every screen in English, the language the texts are written in first.</summary>
[PlaysLong]
public sealed class EveryScreenLayoutInEnglishTests : EveryScreenSweepTests
{
    protected override string Tongue => "en";
}

/// <summary>Every screen in German, the longest of the Latin-script texts.</summary>
[PlaysLong]
public sealed class EveryScreenLayoutInGermanTests : EveryScreenSweepTests
{
    protected override string Tongue => "de";
}

/// <summary>Every screen in Russian, in Cyrillic.</summary>
[PlaysLong]
public sealed class EveryScreenLayoutInRussianTests : EveryScreenSweepTests
{
    protected override string Tongue => "ru";
}

/// <summary>Every screen in Japanese.</summary>
[PlaysLong]
public sealed class EveryScreenLayoutInJapaneseTests : EveryScreenSweepTests
{
    protected override string Tongue => "ja";
}

#if DEBUG_TOOLS
/// <summary>Every screen in the debug mode that reads each term as its longest translation.</summary>
[PlaysLong]
public sealed class EveryScreenLayoutInLongestPhrasesTests : EveryScreenSweepTests
{
    protected override string Tongue => "longest";
}
#endif

/// <summary>The saved games' screens in English, the language the texts are written in first.</summary>
[PlaysLong]
public sealed class SavedGameLayoutInEnglishTests : SavedGameLayoutTests
{
    protected override string Tongue => "en";
}

/// <summary>The saved games' screens in German, the longest of the Latin-script texts.</summary>
[PlaysLong]
public sealed class SavedGameLayoutInGermanTests : SavedGameLayoutTests
{
    protected override string Tongue => "de";
}

/// <summary>The saved games' screens in Russian, in Cyrillic.</summary>
[PlaysLong]
public sealed class SavedGameLayoutInRussianTests : SavedGameLayoutTests
{
    protected override string Tongue => "ru";
}

/// <summary>The saved games' screens in Japanese.</summary>
[PlaysLong]
public sealed class SavedGameLayoutInJapaneseTests : SavedGameLayoutTests
{
    protected override string Tongue => "ja";
}

#if DEBUG_TOOLS
/// <summary>The saved games' screens in the debug mode that reads each term as its longest translation.</summary>
[PlaysLong]
public sealed class SavedGameLayoutInLongestPhrasesTests : SavedGameLayoutTests
{
    protected override string Tongue => "longest";
}
#endif

/// <summary>The lifted late save in English, the language the texts are written in first.</summary>
[PlaysLong]
public sealed class LiftedSaveLayoutInEnglishTests : LiftedSaveLayoutTests
{
    protected override string Tongue => "en";
}

/// <summary>The lifted late save in German, the longest of the Latin-script texts.</summary>
[PlaysLong]
public sealed class LiftedSaveLayoutInGermanTests : LiftedSaveLayoutTests
{
    protected override string Tongue => "de";
}

/// <summary>The lifted late save in Russian, in Cyrillic.</summary>
[PlaysLong]
public sealed class LiftedSaveLayoutInRussianTests : LiftedSaveLayoutTests
{
    protected override string Tongue => "ru";
}

/// <summary>The lifted late save in Japanese.</summary>
[PlaysLong]
public sealed class LiftedSaveLayoutInJapaneseTests : LiftedSaveLayoutTests
{
    protected override string Tongue => "ja";
}

#if DEBUG_TOOLS
/// <summary>The lifted late save in the debug mode that reads each term as its longest translation.</summary>
[PlaysLong]
public sealed class LiftedSaveLayoutInLongestPhrasesTests : LiftedSaveLayoutTests
{
    protected override string Tongue => "longest";
}
#endif
