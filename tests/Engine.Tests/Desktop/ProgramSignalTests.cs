namespace Engine.Tests.Desktop;

/// <summary>A logout, `kill` or Ctrl+C tells the running program to quit: it saves as closing the window does, then ends.</summary>
public sealed class ProgramSignalTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("brightworks-signal-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    private string MainFile => Path.Combine(_data, "savegame.json");

    /// <summary>Waits for the game's first save, removes the file and sends the signal: only a save on the way out brings the file back.</summary>
    private (int ExitCode, string Output) SignalAfterTheFirstSave(GameProcess game, int signal)
    {
        game.WaitForFile("the first save", MainFile);
        File.Delete(MainFile);
        game.Signal(signal);
        var (exitCode, output, _) = game.WaitForExit();
        Assert.True(File.Exists(MainFile), "the program ended without saving");
        Assert.Equal(164, GameProcess.Decode(File.ReadAllText(MainFile)).Meta["SavegameVersion"]!.GetValue<int>());
        return (exitCode, output);
    }

    [Theory]
    [InlineData(15)] // SIGTERM
    [InlineData(2)] // SIGINT
    public void A_signal_to_a_headless_run_saves_as_quitting_does_and_ends_it_with_128_plus_the_signal(int signal)
    {
        using var game = GameProcess.Start(["--headless", "--data-dir", _data]);

        var (exitCode, output) = SignalAfterTheFirstSave(game, signal);

        Assert.Equal(128 + signal, exitCode);
        Assert.Contains("headless frames", output); // the program's own last line: it ended, it was not killed
    }

    [WindowFact]
    public void SIGTERM_to_a_running_window_saves_before_the_program_ends()
    {
        using var display = VirtualDisplay.Start();
        using var game = GameProcess.Start(["--data-dir", _data, "--consent", "deny"], new Dictionary<string, string> { ["DISPLAY"] = display.Name });

        var (exitCode, _) = SignalAfterTheFirstSave(game, 15);

        Assert.Equal(143, exitCode);
    }
}
