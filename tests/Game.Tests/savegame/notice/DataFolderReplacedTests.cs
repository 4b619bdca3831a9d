using System.Security.Cryptography;
using _Scripts.Services.Savegame.Notice;
using Engine.Files;
using Game.Tests.Support;

namespace Game.Tests.Savegame.Notice;

/// <summary>
/// A data folder replaced under a running game: the folder moved away (the held lock moves with it) and another game's
/// save put at the same path. The running game writes nothing more there, says so on screen and logs it; a program
/// started on the new folder takes its lock as usual.
/// </summary>
public sealed class DataFolderReplacedTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("brightworks-replaced-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    private string Path(string name) => System.IO.Path.Combine(_root, name);

    private static Dictionary<string, string> Hashes(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => System.IO.Path.GetFileName(f), f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))));

    [Fact]
    public void The_running_game_writes_nothing_into_the_folder_put_at_its_path_and_says_that_saving_stopped()
    {
        if (!FileIdentity.Known) return; // the open lock keeps a folder from moving where identities cannot be read

        // Another game's folder, with its save, made and closed before.
        var other = Path("other");
        using (GameSession.Start(other)) { }

        var data = Path("data");
        Dictionary<string, string> before;
        Assert.True(DataFolderLock.TryAcquire(data, out var held));
        using (held)
        using (var game = GameSession.Start(data))
        {
            Assert.True(held!.IsStillAtItsPath());
            game.RunUntil("the first save", () => File.Exists(System.IO.Path.Combine(data, "savegame.json")));

            Directory.Move(data, Path("moved"));
            Directory.Move(other, data);
            Assert.False(held.IsStillAtItsPath());
            // A program started on the folder now at the path takes its lock: the first one's is on the moved file.
            Assert.True(DataFolderLock.TryAcquire(data, out var second));
            second!.Dispose();
            before = Hashes(data);

            // The next save (every 30 s of game time) finds the folder replaced: the banner says so.
            var notice = game.Find(DataFolderReplacedNoticeView.CanvasName).GetComponent<DataFolderReplacedNoticeView>()!;
            game.RunUntil("the replaced folder noticed", () => notice.IsShown, maxFrames: 30 * 40);
            Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.GetLocalizedTerm(_Scripts.Services.Localization.LocaKeys.DataFolderReplaced),
                notice.Label!.Value);
            // A further save interval and more (the span is the input): nothing is written to the new folder.
            game.RunFrames(30 * 35);
            Assert.Equal(before, Hashes(data));
        }

        // The quit save went nowhere either; the game's own log, in the folder that moved, says what happened.
        Assert.Equal(before, Hashes(data));
        Assert.Contains("was moved or replaced while the game ran", File.ReadAllText(System.IO.Path.Combine(Path("moved"), "crash-report.log")));
    }
}
