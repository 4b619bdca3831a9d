/*
 * Runs whole games on a temporary data folder to check what start-up, pause, quit and the
 * scheduled saves do to savegame.json and savegame.bkp. Tests that need a loaded game use
 * GameSession.Start; those where loading must fail use Launch and step frames until the error
 * appears. Faults come from services bound at start: a throwing migrator, a factory observer that
 * breaks a build, a writer that reports a full disk. After a failed load or build the files must
 * equal what they held before, because a save from such a state would overwrite the player's
 * progress.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Cloud;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.GameScene;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Savegame.Startup;

/// <summary>
/// The test framework makes a new instance for each test, so each has a folder of its own, and a
/// second start within one test finds what the first left there.
/// </summary>
public class SavegameBootstrapTests : IDisposable
{
    private readonly TempDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_fresh_folder_gets_both_files_and_the_next_start_loads_them()
    {
        string firstId;
        using (var game = GameSession.Start(_data.Path, c => c.BindInstance<ISavegameUploadService>(new RecordingSavegameUploadService(new Game.Tests.Savegame.Tree.RecordingLogger()))))
        {
            var cloud = (RecordingSavegameUploadService)game.Savegame.Cloud;
            // The upload may come well after the start, so up to 1200 frames are allowed. The
            // pattern demands an id that is not null, so a missing upload cannot pass by matching
            // a save without an id.
            game.RunUntil("the save uploaded", () => cloud.LastUpload?.SavegameId is { } uploaded && uploaded == game.Savegame.Loaded!.MetaSavegame.SavegameId.Value, 1200);
            firstId = game.Savegame.Loaded!.MetaSavegame.SavegameId.Value!;
            Assert.Equal(firstId, ((RecordingSavegameUploadService)game.Savegame.Cloud).LastUpload?.SavegameId);
        }

        // Read only after the session is disposed, so the files hold what the first game left
        // behind.
        var main = StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(_data.Path, "savegame.json")));
        var backup = StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(_data.Path, "savegame.bkp")));
        Assert.Equal(firstId, main.Meta.GetProperty("SavegameId").GetString());
        Assert.Equal(firstId, backup.Meta.GetProperty("SavegameId").GetString());

        using (var game = GameSession.Start(_data.Path))
        {
            // The equal id is the evidence that this start read the stored save instead of
            // beginning a new one.
            Assert.Equal(firstId, game.Savegame.Loaded!.MetaSavegame.SavegameId.Value);
        }
    }

    [Fact]
    public void Pausing_and_quitting_the_host_save_the_main_file()
    {
        using var game = GameSession.Start(_data.Path);
        var host = game.Host;
        host.RunFrames(2);
        var main = Path.Combine(_data.Path, "savegame.json");
        // With the file gone, only a new save can bring it back. No frame runs between the pause
        // and the check, so the save must be written within the call itself; the same goes for the
        // quit below.
        File.Delete(main);

        host.SimulatePause(true);
        Assert.True(File.Exists(main));
        File.Delete(main);
        host.RequestQuit();
        Assert.True(File.Exists(main));
    }

    [Fact]
    public void A_save_game_of_a_newer_build_stops_start_up_with_the_error_screen_and_keeps_the_files()
    {
        using var kit = new SavegameKit();
        // Version 180 lies above 164, the last version the migrators reach, so no step applies to
        // it.
        var newer = kit.Envelope(kit.Payload(), version: 180);
        var mainPath = Path.Combine(_data.Path, "savegame.json");
        File.WriteAllText(mainPath, newer);

        var failures = 0;
        using var game = GameSession.Launch(_data.Path);
        // Subscribed before RunUntil steps the frames in which loading fails; the count must still
        // be one after the long wait.
        using var watch = game.Project.Resolve<IEventBus>().Receive<SavegameLoadingFailedEvent>().Subscribe(_ => failures++);
        game.RunUntil("load failed", () => failures > 0, GameSession.StartupFrameLimit);
        // Forty seconds on the error screen (the span is the input): a save or a second failure would come within them.
        game.RunFrames(1200);

        Assert.Null(game.Savegame.Loaded);
        var error = Assert.IsType<SavegameVersionNotSupportedException>(game.Savegame.LoadError);
        var config = game.Host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        Assert.Contains("180", SavegameErrorScreen.Describe(config, error));
        Assert.Equal(newer, File.ReadAllText(mainPath));
        // The folder started without a backup, so one found here would have been written after the
        // failed load.
        Assert.False(File.Exists(Path.Combine(_data.Path, "savegame.bkp")));
        Assert.Equal(1, failures);
    }

    /// <summary>
    /// Claims the step to 164, the only one a version-163 save needs, and throws in it.
    /// </summary>
    private sealed class FailingMigrator : IMigrator
    {
        public int VersionToMigrateTo => 164;

        public string Migrate(string payloadJson) => throw new InvalidOperationException("a node this step needs is missing");
    }

    [Fact]
    public void A_save_game_that_cannot_be_lifted_stops_start_up_naming_the_step_and_keeps_both_files()
    {
        using var kit = new SavegameKit();
        // Different ids make the two texts differ, so copying the backup over the main file, or
        // the reverse, would show in the comparisons below.
        var main = kit.Envelope(kit.Payload(), version: 163, id: "main");
        var backup = kit.Envelope(kit.Payload(), version: 163, id: "backup");
        var mainPath = Path.Combine(_data.Path, "savegame.json");
        var backupPath = Path.Combine(_data.Path, "savegame.bkp");
        File.WriteAllText(mainPath, main);
        File.WriteAllText(backupPath, backup);

        using var game = GameSession.Launch(_data.Path, c => c.BindInstance<IMigrator>(new FailingMigrator()));
        // The headless host runs the migration before it steps the next frame, so the failure comes within the start-up's frames.
        game.RunUntil("load failed", () => game.Root.ContextOf(Scenes.GamePlayParent)?.Resolve<SavegameBootstrap>().LoadError != null,
            GameSession.StartupFrameLimit);
        // Forty seconds on the error screen (the span is the input): no save is written within them.
        game.RunFrames(1200);
        // In a running game a quit writes the main file; after a failed load it must not.
        game.Host.RequestQuit();

        var error = Assert.IsType<MigrationFailedException>(game.Savegame.LoadError);
        var config = game.Host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        // The screen has to name both ends: the version the save is at, 163, and the step that
        // failed, 164.
        Assert.Contains("save version 163", SavegameErrorScreen.Describe(config, error));
        Assert.Contains("save version 164 failed", SavegameErrorScreen.Describe(config, error));
        Assert.Equal(main, File.ReadAllText(mainPath));
        Assert.Equal(backup, File.ReadAllText(backupPath));
        // A failed migration must not be handled like an unreadable file, so neither save may be
        // set aside under another name.
        Assert.Empty(Directory.GetFiles(_data.Path, "*.unreadable-*"));
    }

    /// <summary>
    /// Throws from the build callback for one factory at step 20 only, so the factory loaded at
    /// start-up still builds. The loader hands the error back through OnLoadFailed, and the test
    /// waits for it in Failure.
    /// </summary>
    private sealed class FailingBuild(Factory failing) : IFactoryLoadingObserver
    {
        public Exception? Failure { get; private set; }

        public void OnGroupBuilt(Factory factory, int step)
        {
            if (factory == failing && step == 20) throw new InvalidOperationException("group 20 broke");
        }

        public void OnLoadFailed(Factory factory, Exception error) => Failure = error;
    }

    [Fact]
    public void A_factory_whose_build_fails_after_a_switch_is_never_saved_and_both_files_stay_as_they_were()
    {
        var build = new FailingBuild(Factory.D1_F1_CopperFactory);
        using var game = GameSession.Start(_data.Path, c =>
        {
            c.BindInstance<IFactoryLoadingObserver>(build);
            c.BindInstance<ISavegameUploadService>(new RecordingSavegameUploadService(new Game.Tests.Savegame.Tree.RecordingLogger()));
        });
        game.RunFrames(30 * 20); // past the first backup save
        var mainPath = Path.Combine(_data.Path, "savegame.json");
        var backupPath = Path.Combine(_data.Path, "savegame.bkp");
        // The bytes and the last upload are taken with no frame between them and the switch, so
        // any later difference comes from the switch or what follows it.
        var main = File.ReadAllBytes(mainPath);
        var backup = File.ReadAllBytes(backupPath);
        var upload = ((RecordingSavegameUploadService)game.Savegame.Cloud).LastUpload;

        Assert.True(game.Project.Resolve<ISceneManagementService>().LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("build failed", () => build.Failure != null, GameSession.FactoryLoadFrameLimit);
        // At 30 frames a second this is 150 seconds of game time.
        game.RunFrames(30 * 150); // every schedule, the cloud's included, comes round at least once
        // Pause and quit save at once in a healthy game, so they are tried here besides the
        // schedules.
        game.Host.SimulatePause(true);
        game.Host.SimulatePause(false);
        game.Host.RequestQuit();

        Assert.Equal(main, File.ReadAllBytes(mainPath));
        Assert.Equal(backup, File.ReadAllBytes(backupPath));
        // Compares the reference, so even a new upload with equal content would fail.
        Assert.Same(upload, ((RecordingSavegameUploadService)game.Savegame.Cloud).LastUpload);
    }

    /// <summary>
    /// Takes the place of the disk writer and refuses both files by return value, leaving the
    /// reason in LastFailureReason for the banner.
    /// </summary>
    private sealed class FullDiskWriter : ISavegameWriter
    {
        public bool WriteMainSavegameToDisk(string serializedSavegame) => false;

        public bool WriteBackupSavegameToDisk(string serializedSavegame) => false;

        public string? LastFailureReason => "No space left on device";
    }

    [Fact]
    public void When_saving_fails_the_game_shows_the_banner_once_with_the_reason()
    {
        using var game = GameSession.Start(_data.Path, c => c.BindInstance<ISavegameWriter>(new FullDiskWriter()));
        // Sixty frames, two seconds of game time, must be enough for the first save to fail and
        // the banner to appear in the real scene.
        game.RunUntil("the failed save's banner shown", () => game.Find("SavegameSaveFailedNotice/Banner").ActiveInHierarchy, 60);

        Assert.Equal("Your progress could not be saved: No space left on device", game.TextOf("SavegameSaveFailedNotice/Banner/Label"));
        Assert.True(game.Find("SavegameSaveFailedNotice/Banner").ActiveInHierarchy);
    }
}
