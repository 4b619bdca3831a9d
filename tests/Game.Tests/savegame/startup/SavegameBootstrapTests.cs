using _Scripts.Services.Savegame;
using Engine.Runtime;
using R3;

namespace Game.Tests.Savegame.Startup;

public class SavegameBootstrapTests : IDisposable
{
    private readonly TempDirectory _data = new();

    public void Dispose() => _data.Dispose();

    private HeadlessHost NewHost() => new(new GameHostOptions { DataDirectory = _data.Path });

    private static SavegameBootstrap Start(HeadlessHost host) =>
        SavegameBootstrap.Install(host, (setter, time) => new SavegameBuilder(setter, time, SavegameKit.Tables.Value, host.Clock));

    [Fact]
    public void A_fresh_folder_gets_both_files_and_the_next_start_loads_them()
    {
        string firstId;
        using (var host = NewHost())
        using (var game = Start(host))
        {
            host.RunFrames(1200);
            firstId = game.Loaded!.MetaSavegame.SavegameId.Value!;
            Assert.Equal(firstId, game.Cloud.LastUpload?.SavegameId);
        }

        var main = StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(_data.Path, "savegame.json")));
        var backup = StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(_data.Path, "savegame.bkp")));
        Assert.Equal(firstId, main.Meta.GetProperty("SavegameId").GetString());
        Assert.Equal(firstId, backup.Meta.GetProperty("SavegameId").GetString());

        using (var host = NewHost())
        using (var game = Start(host))
        {
            Assert.Equal(firstId, game.Loaded!.MetaSavegame.SavegameId.Value);
        }
    }

    [Fact]
    public void Pausing_and_quitting_the_host_save_the_main_file()
    {
        using var host = NewHost();
        using var game = Start(host);
        host.RunFrames(2);
        var main = Path.Combine(_data.Path, "savegame.json");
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
        var newer = kit.Envelope(kit.Payload(), version: 180);
        var mainPath = Path.Combine(_data.Path, "savegame.json");
        File.WriteAllText(mainPath, newer);

        var failures = 0;
        using var watch = new _Scripts.Services.EventBus.ReactiveEventBus().Receive<SavegameLoadingFailedEvent>().Subscribe(_ => failures++);
        using var host = NewHost();
        using var game = Start(host);
        host.RunFrames(1200);

        Assert.Null(game.Loaded);
        var error = Assert.IsType<SavegameVersionNotSupportedException>(game.LoadError);
        var config = host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        Assert.Contains("180", SavegameErrorScreen.Describe(config, error));
        Assert.Equal(newer, File.ReadAllText(mainPath));
        Assert.False(File.Exists(Path.Combine(_data.Path, "savegame.bkp")));
        Assert.Equal(1, failures);
    }
}
