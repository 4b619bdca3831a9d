using System.Runtime.CompilerServices;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.Research;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using Game.Tests.Support;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

/// <summary>
/// Saves stored at older versions (the version-0 fixture lifted as far as the version named) are loaded by the game,
/// which lifts them the rest of the way, and then played through every scene a player reaches by tapping what is
/// drawn: the floor, the shop, the super-worker screen, the season scene, the world map with the skill tree, the
/// trophy room and the first district's research, the event island and the event factory.
/// </summary>
public sealed class LiftedSavePlayTests
{
    private const string SavegameId = "3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11";
    private const string CloseButton = "Hud/TopBar/Close Button";

    /// <summary>Frames played in each scene before checking that the game still runs: the span is what is checked.</summary>
    private const int PlayOnFrames = 30;

    private static string ChainFile(string name, [CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "chain", name);

    /// <summary>The version-0 fixture lifted by the migrators up to <paramref name="version"/>, as a build of that version stored it.</summary>
    internal static string PayloadAtVersion(int version)
    {
        var services = new MigrationServices(new FixedClock(Now, new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Local)), new SeededMigrationRandomFactory());
        var migrators = AllMigrators.Create(services).Where(m => m.VersionToMigrateTo <= version);
        return new MigrationService(migrators, version).Migrate(File.ReadAllText(ChainFile("Version0Payload.json")), 0, new MigrationContext(SavegameId));
    }

    /// <summary>Writes the payload as the main save file of <paramref name="folder"/>, stored at <paramref name="version"/>.</summary>
    internal static void StoreAt(string folder, string payloadJson, int version)
    {
        using var kit = new SavegameKit();
        var payload = kit.Compression.Compress(payloadJson)!;
        File.WriteAllText(Path.Combine(folder, "savegame.json"), kit.Envelope(payload, version, id: SavegameId));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    [InlineData(163)]
    public void A_save_lifted_from_an_old_version_opens_every_scene_a_player_reaches(int version)
    {
        using var data = new TempDirectory();
        StoreAt(data.Path, PayloadAtVersion(version), version);

        using var game = StartInsideAnEventAndASeason(data.Path);
        Assert.Equal(SavegameId, game.Savegame.Loaded!.MetaSavegame.SavegameId.Value);
        PlayEveryScene(game);
    }

    /// <summary>
    /// Plays through every scene a player reaches by tapping what is drawn, from the floor of a game started by
    /// <see cref="StartInsideAnEventAndASeason"/>, and fails naming the first place where the game stops.
    /// </summary>
    internal static void PlayEveryScene(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        AssertPlaying(game, "the floor");

        // A save from before the super workers greets the player with what is new; the claim closes it.
        const string whatsNew = SuperWorkerWhatsNewTemplate.RootName;
        if (game.Find(whatsNew).ActiveInHierarchy) game.Tap(whatsNew + "/Card/" + SuperWorkerWhatsNewTemplate.ClaimButtonName);

        // The shop and the super-worker screen open over the floor.
        PanelKeys.CloseOpenPanels(game);
        game.Tap(Game.Tests.Shop.ShopPlayTests.HudShopButton);
        game.RunUntil("the shop is shown", () => game.Find(Game.Tests.Shop.ShopPlayTests.Window).ActiveInHierarchy, 30);
        Assert.True(game.Find(Game.Tests.Shop.ShopPlayTests.Window).ActiveInHierarchy, "the shop is shown");
        PanelKeys.CloseOpenPanels(game);
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        game.RunUntil("the super-worker screen is shown", () => game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy, 30);
        Assert.True(game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy, "the super-worker screen is shown");
        PanelKeys.CloseOpenPanels(game);
        AssertPlaying(game, "the shop and the super-worker screen");

        Visit(game, EventSeasonGameTemplates.ButtonName, Scenes.EventSeason, Scenes.Game, PanelKeys.LeaveScene);

        // The map (where the event island's objectives were asked for), and the scenes reached from it.
        Visit(game, ChangeFactoryTemplates.MapButtonName, Scenes.MapScene, Scenes.Game, g => g.Tap(CloseButton), inside: () =>
        {
            Visit(game, SkillTreeButtonMapSceneStep.ButtonName, Scenes.SkillTree, Scenes.MapScene, g => g.Tap(CloseButton));
            Visit(game, TrophiesMapSceneStep.BuildingName, Scenes.Prestige, Scenes.MapScene, g => g.Tap(CloseButton));
            Visit(game, DistrictResearchBuildingMapSceneStep.BuildingName(District.GeneralDistrict), Scenes.RecipeUpgrades,
                Scenes.MapScene, PanelKeys.LeaveScene);
        });

        // Into the event factory through the event island's badges panel.
        game.Tap(ChangeFactoryTemplates.MapButtonName);
        game.RunUntil("the map opens", () => scenes.CurrentScene == Scenes.MapScene && !scenes.IsProcessingLoadRequest, 60);
        game.RunFrames(5);
        if (game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy)
            game.Tap(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName);
        game.RunUntil("the event island can be entered", () => game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy, 90);
        game.Tap("Event Island/Event Available/Enter Button");
        Assert.True(game.Find(CurrentEventFactoryBadgesView.ObjectName).ActiveInHierarchy, "the event island's badges panel is shown");
        game.Tap(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
        game.RunUntil("the event factory is built", () => scenes.CurrentScene == Scenes.Game && !scenes.IsLoadingFactory
            && game.Frames.Factory == Factory.DE3_F0_MedievalEventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(PlayOnFrames);
        AssertPlaying(game, "the event factory");
    }

    /// <summary>
    /// The stored save game started inside event 1221 and, at the same time, a running season, past the floor's
    /// tutorials and those that keep the map's buildings, the event island and the season closed.
    /// </summary>
    internal static GameSession StartInsideAnEventAndASeason(string folder)
    {
        var now = Game.Tests.Events.EventFactoryPlayTests.InsideAnEvent;
        Assert.NotNull(EventSeasonBackendConnection.CalculateActiveSeason(now.UtcDateTime));
        var game = Game.Tests.Startup.ChildScenes.ChildScenesTourPlayTests.StartInsideASeasonWithEveryBuilding(null, folder, now);
        game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        game.RunFrames(5);
        return game;
    }

    /// <summary>Enters a scene by tapping <paramref name="button"/>, does what <paramref name="inside"/> says there and leaves it by <paramref name="leave"/>.</summary>
    private static void Visit(GameSession game, string button, Scenes scene, Scenes back, Action<GameSession> leave, Action? inside = null)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        PanelKeys.CloseOpenPanels(game);
        game.Tap(button);
        game.RunUntil(scene + " is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene && !scenes.IsProcessingLoadRequest, 60);
        game.RunFrames(PlayOnFrames);
        AssertPlaying(game, scene.ToString());
        inside?.Invoke();
        PanelKeys.CloseOpenPanels(game);
        leave(game);
        game.RunUntil("back from " + scene, () => scenes.CurrentScene == back && game.Root.ContextOf(scene) == null && !scenes.IsProcessingLoadRequest, 60);
        game.RunFrames(PlayOnFrames);
        AssertPlaying(game, "back from " + scene);
    }

    /// <summary>The game runs on: no start-up or save-game error, and no factory load stopped on its loading screen.</summary>
    private static void AssertPlaying(GameSession game, string where)
    {
        Assert.True(game.Root.StartupError == null, $"At {where} the start-up stopped: {game.Root.StartupError?.Message}");
        Assert.True(game.Root.RunError == null, $"At {where} the game stopped: {game.Root.RunError}");
        Assert.True(game.Savegame.LoadError == null, $"At {where} the save game failed: {game.Savegame.LoadError?.Message}");
        var frames = game.Frames;
        Assert.True(frames.LoadingScreen == null || !frames.LoadingScreen.SceneObject.ActiveInHierarchy
            || game.Project.Resolve<ISceneManagementService>().IsLoadingFactory,
            $"At {where} the factory loading screen stays up: {frames.LoadingScreen?.PercentageText.Value} {frames.LoadingScreen?.FailureText.Value}{game.LogTail(60)}");
    }
}
