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
        Assert.True(DataFolderLock.TryAcquire(Path.Combine(_folder, "made"), out var first));
        using (first)
        {
            Assert.False(DataFolderLock.TryAcquire(Path.Combine(_folder, "made"), out var second));
            Assert.Null(second);
        }
        Assert.True(DataFolderLock.TryAcquire(Path.Combine(_folder, "made"), out var again));
        again!.Dispose();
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

    private static (int ExitCode, string Error) RunProgram(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brightworks.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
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
