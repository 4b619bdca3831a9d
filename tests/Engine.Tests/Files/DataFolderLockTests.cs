/*
 * Checks the lock that keeps a data folder to one holder, at three levels: taking it twice in one
 * process, writing after the locked folder was moved, deleted or replaced, and starting the built
 * program on a folder this process holds. Each test works below a randomly named folder that
 * Dispose removes if it exists. Snapshot and RunProgram serve the program test, which compares the
 * folder before and after the second program's run while the lock stays held.
 */
using System.Diagnostics;
using Engine.Files;

namespace Engine.Tests.Files;

public class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "bw-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_held_folder_refuses_a_second_lock_until_the_first_is_released()
    {
        // The folder does not exist yet, so taking the lock has to create it.
        Assert.True(DataFolderLock.TryAcquire(Path.Combine(_folder, "made"), out var first));
        using (first)
        {
            Assert.False(DataFolderLock.TryAcquire(Path.Combine(_folder, "made"), out var second));
            // A refused attempt hands back null, so there is nothing to dispose.
            Assert.Null(second);
        }
        Assert.True(DataFolderLock.TryAcquire(Path.Combine(_folder, "made"), out var again));
        again!.Dispose();
    }

    /// <summary>
    /// The texts are matched by the switch in the test below; a new one needs a case there, or the
    /// folder is left unchanged.
    /// </summary>
    public static TheoryData<string> WhatBecomesOfTheFolder => new() { "moved, another put there", "moved", "deleted", "lock file replaced" };

    [Theory]
    [MemberData(nameof(WhatBecomesOfTheFolder))]
    public void Once_the_lock_file_at_the_path_is_not_the_held_one_nothing_is_written_there_and_it_is_said_once(string what)
    {
        if (!FileIdentity.Known) return; // there the open lock keeps the folder in place
        var data = Path.Combine(_folder, "data");
        var other = Path.Combine(_folder, "other");
        Directory.CreateDirectory(other);
        File.WriteAllText(Path.Combine(other, "savegame.json"), "the other game");
        var told = new List<string>();
        // The event is static, so it can also fire for folders of tests running at the same time;
        // only this test's folder is counted.
        void Tell(string folder) { if (folder == data) told.Add(folder); }
        DataFolderLock.Replaced += Tell;
        try
        {
            Assert.True(DataFolderLock.TryAcquire(data, out var held));
            using (held)
            {
                // The data folder is given only a path and not the lock, so its writes have to
                // find the held lock by themselves.
                var folder = new DataFolder(data);
                folder.WriteAllText("savegame.json", "ours");
                // While nothing has been moved the lock must count as in place, or the opposite
                // result below would mean little.
                Assert.True(held!.IsStillAtItsPath());
                switch (what)
                {
                    case "moved, another put there": Directory.Move(data, data + "-moved"); Directory.Move(other, data); break;
                    case "moved": Directory.Move(data, data + "-moved"); break;
                    case "deleted": Directory.Delete(data, recursive: true); break;
                    case "lock file replaced": File.Delete(held.LockPath); File.WriteAllText(held.LockPath, ""); break;
                }
                // Taken after the switch, which changes files itself. A missing folder counts as
                // having no files.
                var before = Directory.Exists(data) ? Directory.GetFiles(data).ToDictionary(f => f, File.ReadAllText) : [];

                Assert.False(held.IsStillAtItsPath());
                // Four ways of changing files follow: write, append and delete through the data
                // folder, then a direct atomic write. None of them may throw or leave a trace.
                folder.WriteAllText("savegame.json", "ours, later");
                folder.AppendAllLines("game.log", ["a line"]);
                folder.Delete("savegame.json");
                AtomicFile.WriteAllText(Path.Combine(data, "backup.json"), "ours");

                // Contents are compared as well as names, so overwriting the other game's save
                // would show, and so would a file in a folder that should be gone.
                Assert.Equal(before, Directory.Exists(data) ? Directory.GetFiles(data).ToDictionary(f => f, File.ReadAllText) : []);
                // Four changes were held back, but the event came once.
                Assert.Equal([data], told);
                Assert.True(held.FolderReplaced);
                // The held lock can still tell where its folder went after a move.
                if (what.StartsWith("moved", StringComparison.Ordinal)) Assert.Equal(data + "-moved", held.FolderNow());
                // A path outside the folder is written as ever.
                AtomicFile.WriteAllText(Path.Combine(_folder, "elsewhere.txt"), "fine");
                Assert.True(File.Exists(Path.Combine(_folder, "elsewhere.txt")));
            }
        }
        finally
        {
            // A static event would otherwise keep this handler, and the list it fills, beyond the
            // test.
            DataFolderLock.Replaced -= Tell;
        }
    }

    [Fact]
    public void A_second_program_on_a_held_folder_exits_with_3_naming_the_folder_and_changes_no_file()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "savegame.json"), "the first program's progress");
        File.WriteAllText(Path.Combine(_folder, "settings.json"), "{}");
        Assert.True(DataFolderLock.TryAcquire(_folder, out var held));
        using (held)
        {
            // Taken with the lock already held, so the lock file belongs to both snapshots.
            var before = Snapshot();
            var (exitCode, error) = RunProgram("--headless", "--frames", "30", "--data-dir", _folder);

            Assert.Equal(3, exitCode);
            Assert.Contains(Path.GetFullPath(_folder), error);
            Assert.Equal(before, Snapshot());
        }
    }

    /// <summary>Every entry with its time and contents (the held lock file, which cannot be read, by its length).</summary>
    private string Snapshot() => string.Join("\n", Directory.EnumerateFileSystemEntries(_folder, "*", SearchOption.AllDirectories).Order()
        .Select(p => !File.Exists(p) ? p
            : Path.GetFileName(p) == DataFolderLock.FileName ? $"{p} {File.GetLastWriteTimeUtc(p):O} {new FileInfo(p).Length}"
            : $"{p} {File.GetLastWriteTimeUtc(p):O} {Convert.ToBase64String(File.ReadAllBytes(p))}"));

    /// <summary>
    /// Starts the built program through dotnet, waits up to a minute and returns its exit code and
    /// error text.
    /// </summary>
    private static (int ExitCode, string Error) RunProgram(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(Engine.Tests.Desktop.GameProcess.ProgramFolder, "Brightworks.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both streams are read while the program runs; a full pipe would block it, and the wait
        // below would then time out.
        var error = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The second program did not end within a minute.");
        }
        return (process.ExitCode, error.Result);
    }
}
