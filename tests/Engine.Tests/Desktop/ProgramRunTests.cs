using System.Text.Json.Nodes;

namespace Engine.Tests.Desktop;

/// <summary>Headless runs of the real program: a function of their data folder, options and input script.</summary>
public sealed class ProgramRunTests : IDisposable
{
    private const string SavegameId = "3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11";

    private readonly string _root = Directory.CreateTempSubdirectory("brightworks-run-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The fields that hold the wall clock (the README lists them): the frame clock starts at the machine's time, and
    /// the migration reads it directly. Everything else a run stores follows from its data, options and input.
    /// </summary>
    private static readonly string[] WallClockFields =
    [
        "SavegameSessionData.SessionStartTimestampTicks",
        "SavegameSessionData.SessionEndTimestampTicks",
        "AllFactoriesSavegameData.AllFactories[].FactorySessionSavegameData.SessionStartTimestampTicks",
        "AllFactoriesSavegameData.AllFactories[].FactorySessionSavegameData.SessionEndTimestampTicks",
        "AllFactoriesSavegameData.AllFactories[].StarterPackageDisplayedLastTimeSavegameData.ExpirationTimeInTicks",
        "AllFactoriesSavegameData.AllFactories[].LastPrestigeTimeStamp.ExpirationTimeInTicks",
        "DailyRewardsSavegameData.ClaimedAtTicks",
        "DailyGoalsObjectiveSavegameData.DailyGoalsRefreshDurationSavegameData.StartAtTicks",
        "DailyGoalsObjectiveSavegameData.AllDailyGoalObjectives[].DurationSavegameData.StartAtTicks",
        "MigratedToVersion133TimeStampSavegameData.TimeInTicks",
        "EventTrophiesSavegameData.TrophyOfferStartTime.ExpirationTimeInTicks",
        "EventTrophiesSavegameData.TrophyOfferExpirationTime.ExpirationTimeInTicks",
        "SuperCashConversionTimeLimitedOfferSavegameData.OfferStartTimedSavegameData.ExpirationTimeInTicks",
        "SuperCashConversionTimeLimitedOfferSavegameData.OfferExpirationTimedSavegameData.ExpirationTimeInTicks",
        "AllTimeLimitedOffersSavegameData.BoostOneTimeOfferTimeLimitedOfferSavegameData.OfferExpirationTimedSavegameData.ExpirationTimeInTicks",
        "AllTimeLimitedOffersSavegameData.BoostOneTimeOfferTimeLimitedOfferSavegameData.OfferStartTimedSavegameData.ExpirationTimeInTicks",
        "AllTimeLimitedOffersSavegameData.VantorTimeLimitedOfferSavegameData.OfferStartTimedSavegameData.ExpirationTimeInTicks",
        "VipSubscriptionSavegameData.VipOfferPopUpTimeStampSavegameData.TimeInTicks",
    ];

    private string Folder(string name, string? savegame = null)
    {
        var folder = Path.Combine(_root, name);
        Directory.CreateDirectory(folder);
        if (savegame != null) File.WriteAllText(Path.Combine(folder, "savegame.json"), savegame);
        return folder;
    }

    [Fact]
    public void A_version_0_save_is_lifted_within_300_headless_frames_and_the_same_scripted_run_twice_saves_the_same_payload_but_the_wall_clock()
    {
        var script = Path.Combine(_root, "play.txt");
        File.WriteAllText(script, "100 click 270 320\n130 click 132 225\n160 drag 270 700 270 300 20\n220 wheel 270 480 1\n250 key escape\n260 key escape\n");
        var payloads = new List<JsonNode>();
        foreach (var run in new[] { "first", "second" })
        {
            var data = Folder(run, GameProcess.Version0Savegame());

            // The game's clock starts at a fixed time: which timed offers the lifted save starts depends on the date.
            var (exitCode, output, error) = GameProcess.Run("--headless", "--frames", "300", "--data-dir", data, "--input", script, "--start-utc", "2026-12-30T12:00:00Z");

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output} {error}");
            var (meta, payload) = GameProcess.Decode(File.ReadAllText(Path.Combine(data, "savegame.json")));
            Assert.Equal(164, meta["SavegameVersion"]!.GetValue<int>());
            Assert.Equal(SavegameId, meta["SavegameId"]!.GetValue<string>());
            Assert.Equal(36, payload["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray().Count);
            foreach (var field in WallClockFields) Assert.True(Blank(payload, field.Split('.')) > 0, $"no field {field}");
            payloads.Add(payload);
        }

        var difference = FirstDifference(payloads[0], payloads[1], "$");
        Assert.True(difference.Length == 0, "the two runs saved different payloads " + difference);
    }

    [Fact]
    public void The_backend_inside_the_game_logs_into_the_games_logs_and_its_errors_into_the_crash_report()
    {
        // A run on its own backend: the backend's lines are in game.log among the game's.
        var plain = Folder("backend-log");
        var (exitCode, output, error) = GameProcess.Run("--headless", "--frames", "60", "--data-dir", plain);
        Assert.True(exitCode == 0, $"exit code {exitCode}: {output} {error}");
        Assert.Contains("[BackendServer]Backend listening on http://127.0.0.1:", File.ReadAllText(Path.Combine(plain, "game.log")));

        // A backend that refuses its database (made by a newer build): the reason goes to both logs, the game plays on.
        var newer = Folder("backend-newer");
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(newer, "backend.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "CREATE TABLE schema_version (version BIGINT PRIMARY KEY, name TEXT NOT NULL, applied_ms BIGINT NOT NULL);"
                + "INSERT INTO schema_version VALUES (999, 'from a newer build', 0);";
            command.ExecuteNonQuery();
        }
        (exitCode, output, error) = GameProcess.Run("--headless", "--frames", "60", "--data-dir", newer);
        Assert.True(exitCode == 0, $"exit code {exitCode}: {output} {error}");
        foreach (var log in new[] { "game.log", "crash-report.log" })
            Assert.Contains("The game's backend could not start; the game plays offline", File.ReadAllText(Path.Combine(newer, log)));
    }

    [Fact]
    public void A_headless_start_on_a_save_it_cannot_load_stops_at_once_with_exit_code_1_and_the_error_screens_message()
    {
        var newer = GameProcess.Version0Savegame().Replace("\"SavegameVersion\":0", "\"SavegameVersion\":180");
        var data = Folder("newer", newer);

        var (exitCode, output, error) = GameProcess.Run("--headless", "--frames", "3000", "--data-dir", data);

        Assert.Equal(1, exitCode);
        Assert.Contains("The game cannot start: This save game was made by a newer version of Brightworks (save version 180; this version reads up to 164).", error);
        var frames = int.Parse(System.Text.RegularExpressions.Regex.Match(output, @"Ran (\d+) headless frames").Groups[1].Value);
        Assert.InRange(frames, 1, 100);
        Assert.Equal(newer, File.ReadAllText(Path.Combine(data, "savegame.json")));
    }

    [Fact]
    public void Leftover_temporary_files_of_the_games_own_writes_are_removed_at_start_and_nothing_else()
    {
        var data = Folder("leftovers");
        string[] leftovers = [$".savegame.json.{Guid.NewGuid():N}.tmp", $".savegame.bkp.{Guid.NewGuid():N}.tmp", $".settings.json.{Guid.NewGuid():N}.tmp"];
        string[] kept = ["notes.tmp", ".savegame.json.tmp", $"savegame.json.{Guid.NewGuid():N}.tmp"];
        foreach (var name in leftovers.Concat(kept)) File.WriteAllText(Path.Combine(data, name), "half a save");

        var (exitCode, _, _) = GameProcess.Run("--headless", "--frames", "1", "--data-dir", data);

        Assert.Equal(0, exitCode);
        var left = Directory.GetFiles(data).Select(Path.GetFileName).ToHashSet();
        Assert.All(leftovers, name => Assert.DoesNotContain(name, left));
        Assert.All(kept, name => Assert.Contains(name, left));
    }

    [Fact]
    public void A_headless_start_with_a_damaged_shipped_config_stops_with_exit_code_1_naming_the_file_in_the_crash_report()
    {
        // The program reads the Content folder beside it: a copy of the program (hard links) with its own Content.
        var program = Path.Combine(_root, "program");
        RunTool("cp", "-al", GameProcess.ProgramFolder, program);
        Directory.Delete(Path.Combine(program, "Content"), recursive: true);
        RunTool("cp", "-r", Path.Combine(GameProcess.ProgramFolder, "Content"), Path.Combine(program, "Content"));
        File.WriteAllText(Path.Combine(program, "Content", "Configs", "IdleConfig.json"), "");
        var data = Folder("damaged");

        using var run = GameProcess.StartProgram(Path.Combine(program, "Brightworks.dll"), ["--headless", "--frames", "3000", "--data-dir", data]);
        var (exitCode, output, error) = run.WaitForExit();

        Assert.True(exitCode == 1, $"exit code {exitCode}: {output} {error}");
        Assert.Contains("The game cannot start: Asset 'Configs/IdleConfig'", error);
        Assert.Contains("Configs/IdleConfig", File.ReadAllText(Path.Combine(data, "crash-report.log")));
        Assert.False(File.Exists(Path.Combine(data, "savegame.json")));
    }

    [ReadOnlyMountFact]
    public void A_read_only_data_folder_that_holds_a_lock_file_is_reported_as_read_only_with_exit_code_2()
    {
        var data = Folder("read-only");
        RunTool("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", data);
        try
        {
            File.WriteAllText(Path.Combine(data, ".brightworks.lock"), "");
            RunTool("mount", "-o", "remount,ro", data);

            var (exitCode, output, error) = GameProcess.Run("--headless", "--frames", "1", "--data-dir", data);

            Assert.True(exitCode == 2, $"exit code {exitCode}: {output} {error}");
            Assert.Contains("is read-only", error);
            Assert.DoesNotContain("already running", error);
        }
        finally
        {
            RunTool("umount", data);
        }
    }

    private static void RunTool(string tool, params string[] args)
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(tool, args) { UseShellExecute = false, RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {error}");
    }

    /// <summary>Sets every value at the dotted path ("[]" walks every element of an array) to null; returns how many were found.</summary>
    private static int Blank(JsonNode? node, ReadOnlySpan<string> path)
    {
        if (node == null || path.IsEmpty) return 0;
        var key = path[0];
        var each = key.EndsWith("[]", StringComparison.Ordinal);
        var name = each ? key[..^2] : key;
        if (node is not JsonObject o || !o.ContainsKey(name)) return 0;
        if (!each)
        {
            if (path.Length > 1) return Blank(o[name], path[1..]);
            o[name] = null;
            return 1;
        }
        var found = 0;
        foreach (var element in o[name]!.AsArray()) found += Blank(element, path[1..]);
        return found;
    }

    private static string FirstDifference(JsonNode? a, JsonNode? b, string at)
    {
        switch (a, b)
        {
            case (JsonObject x, JsonObject y):
                foreach (var key in x.Select(p => p.Key).Union(y.Select(p => p.Key)))
                {
                    var d = FirstDifference(x[key], y[key], at + "." + key);
                    if (d.Length > 0) return d;
                }
                return "";
            case (JsonArray x, JsonArray y) when x.Count == y.Count:
                for (var i = 0; i < x.Count; i++)
                {
                    var d = FirstDifference(x[i], y[i], $"{at}[{i}]");
                    if (d.Length > 0) return d;
                }
                return "";
            default:
                var (ta, tb) = (a?.ToJsonString() ?? "null", b?.ToJsonString() ?? "null");
                return ta == tb ? "" : $"at {at}: {ta} and {tb}";
        }
    }
}

/// <summary>A test that mounts a read-only file system: only where this process may mount one (root with the capability).</summary>
public sealed class ReadOnlyMountFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> CanMount = new(() =>
    {
        var probe = Directory.CreateTempSubdirectory("brightworks-mount-").FullName;
        try
        {
            using var mount = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("mount", ["-t", "tmpfs", "-o", "size=64k", "tmpfs", probe]) { UseShellExecute = false, RedirectStandardError = true })!;
            mount.WaitForExit();
            if (mount.ExitCode != 0) return false;
            using var umount = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("umount", [probe]) { UseShellExecute = false })!;
            umount.WaitForExit();
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            try { Directory.Delete(probe); }
            catch (IOException) { }
        }
    });

    public ReadOnlyMountFactAttribute()
    {
        if (!CanMount.Value) Skip = "Needs to mount a read-only file system (root with CAP_SYS_ADMIN): a folder made read-only by its mode is writable for root, and an ordinary user cannot make one that holds a lock file it can open.";
    }
}
