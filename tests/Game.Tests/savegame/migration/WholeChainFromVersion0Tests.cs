using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

/// <summary>
/// The whole chain over a hand-made version-0 payload: one factory's data in the payload root, the tutorials of that
/// time with their two flags, and everything later steps read that no migrator creates. Its version-164 result is
/// kept as a golden text; set BRIGHTWORKS_UPDATE_GOLDEN=1 to rewrite it after an intended change of a migrator.
/// </summary>
public class WholeChainFromVersion0Tests
{
    private const string SavegameId = "3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11";

    private static string ChainFile(string name, [CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "chain", name);

    private static MigrationServices ChainServices() =>
        new(new FixedClock(Now, new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Local)), new SeededMigrationRandomFactory());

    private static string MigrateVersion0() =>
        new MigrationService(AllMigrators.Create(ChainServices()), AllMigrators.MaxVersion)
            .Migrate(File.ReadAllText(ChainFile("Version0Payload.json")), 0, new MigrationContext(SavegameId));

    [Fact]
    public void The_migration_list_holds_164_migrators_V1_to_V164_with_a_maximum_of_164()
    {
        var migrators = AllMigrators.Create(Services());

        Assert.Equal(Enumerable.Range(1, 164), migrators.Select(m => m.VersionToMigrateTo));
        Assert.Equal(Enumerable.Range(1, 164).Select(v => "MigratorV" + v), migrators.Select(m => m.GetType().Name));
        Assert.Equal(164, AllMigrators.MaxVersion);
    }

    [Fact]
    public void A_version_0_payload_lifted_through_all_migrators_matches_the_golden_version_164_text()
    {
        var migrated = JsonNode.Parse(MigrateVersion0())!.ToJsonString();
        var goldenPath = ChainFile("Version164Payload.golden.json");
        if (Environment.GetEnvironmentVariable("BRIGHTWORKS_UPDATE_GOLDEN") == "1") File.WriteAllText(goldenPath, migrated);

        var golden = File.ReadAllText(goldenPath);
        if (golden != migrated) Assert.Fail("The version-164 text differs from the golden text " + FirstDifference(JsonNode.Parse(golden), JsonNode.Parse(migrated), "$"));
    }

    [Fact]
    public void The_chain_on_one_document_writes_byte_for_byte_the_text_of_each_migrator_run_on_the_last_ones_text()
    {
        var context = new MigrationContext(SavegameId);
        var text = File.ReadAllText(ChainFile("Version0Payload.json"));
        foreach (var migrator in AllMigrators.Create(ChainServices())) text = migrator.Migrate(text, context);

        Assert.Equal(text, MigrateVersion0());
    }

    [Fact]
    public void The_lifted_payload_parses_into_the_save_game_tree_with_the_player_progress_kept()
    {
        var payload = SavegameJson.DeserializePayload(MigrateVersion0());
        var savegame = new BaseSavegame(new BaseSavegameData { MetaSavegameData = new MetaSavegameData { SavegameId = SavegameId }, PayloadSavegameData = payload });

        var factories = savegame.PayloadSavegame.AllFactoriesSavegame.AllFactories;
        Assert.Equal(36, factories.Count);
        var first = factories.Single(f => (int)f.Factory.Value == 1);
        Assert.Equal(3, first.SlotsSavegame.LevelSavegame.Level.Value);
        Assert.Equal([12, 7, 1], first.SlotsSavegame.WorkstationsSavegame.Select(w => w.LevelSavegame.Level.Value));
        // Recipe 7 was bought in factory 1 and moved with the copper factory, which therefore is bought too.
        Assert.True(factories.Single(f => (int)f.Factory.Value == 11).OwnershipSavegame.IsPurchased.Value);
        Assert.Equal(1500.0, payload.AllDistrictsSavegameData!.AllDistricts!.Single(d => d.DistrictId == 1).CurrencySavegameData!.Amount);
        Assert.Equal(TimeSpan.FromHours(20), savegame.PayloadSavegame.SavegameSession.OverallPlaytime.Value);
        // Three unlocked slots: Ben, Derek and Jane were hired into them.
        var workers = payload.AllFactoriesSavegameData!.AllFactories!.Single(f => f.Factory == 1).AllFactoryWorkersSavegameData!.AllWorkersSavegameData!;
        Assert.Equal([(100, 1), (101, 2), (102, 3), (100, 0)], workers.Take(4).Select(w => (w.Id, w.WorkerAssignmentSavegameData!.WorkstationSlot)));
    }

    [Fact]
    public void A_stored_version_0_save_loads_and_the_game_starts_on_it()
    {
        using var data = new TempDirectory();
        using (var kit = new SavegameKit())
        {
            var payload = kit.Compression.Compress(File.ReadAllText(ChainFile("Version0Payload.json")))!;
            File.WriteAllText(Path.Combine(data.Path, "savegame.json"), kit.Envelope(payload, version: 0, id: SavegameId));
        }

        // The headless host runs the chain before it steps the next frame: the game starts within the frames of any start.
        using var session = GameSession.Start(data.Path);
        var game = session.Savegame;
        session.RunUntil("the migrated save loaded", () => game.Loaded != null || game.LoadError != null, 30);

        Assert.Null(game.LoadError);
        Assert.True(session.Project.Resolve<MigrationService>().HasBuiltMigrators);
        Assert.Equal(SavegameId, game.Loaded!.MetaSavegame.SavegameId.Value);
        Assert.Equal(36, game.Loaded.PayloadSavegame.AllFactoriesSavegame.AllFactories.Count);
        // The saves start once the game scene's first factory stands: the main file now holds the lifted save at version 164.
        var stored = StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(data.Path, "savegame.json")));
        Assert.Equal(164, stored.Meta.GetProperty("SavegameVersion").GetInt32());
        Assert.Equal(77, JsonNode.Parse(stored.PayloadJson)!["VantorGoalsObjectiveSavegameData"]!["AllVantorGoalObjectives"]!.AsArray().Count);
    }

    [Fact]
    public void A_new_game_and_a_current_save_build_no_migrator()
    {
        using var session = GameSession.Start();
        Assert.False(session.Project.Resolve<MigrationService>().HasBuiltMigrators);

        session.Restart(); // on the version-164 save the first start wrote
        Assert.Equal(164, StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(session.DataDirectory, "savegame.json"))).Meta.GetProperty("SavegameVersion").GetInt32());
        Assert.NotNull(session.Savegame.Loaded);
        Assert.False(session.Project.Resolve<MigrationService>().HasBuiltMigrators);
    }

    /// <summary>The path and the two values where two documents first differ, for a readable failure.</summary>
    private static string FirstDifference(JsonNode? expected, JsonNode? actual, string path)
    {
        switch (expected, actual)
        {
            case (JsonObject e, JsonObject a):
                var keys = e.Select(p => p.Key).ToList();
                var actualKeys = a.Select(p => p.Key).ToList();
                if (!keys.SequenceEqual(actualKeys)) return $"at {path}: members [{string.Join(", ", keys)}] became [{string.Join(", ", actualKeys)}]";
                foreach (var key in keys)
                {
                    var d = FirstDifference(e[key], a[key], path + "." + key);
                    if (d.Length > 0) return d;
                }
                return "";
            case (JsonArray e, JsonArray a):
                if (e.Count != a.Count) return $"at {path}: {e.Count} elements became {a.Count}";
                for (var i = 0; i < e.Count; i++)
                {
                    var d = FirstDifference(e[i], a[i], $"{path}[{i}]");
                    if (d.Length > 0) return d;
                }
                return "";
            default:
                var et = expected?.ToJsonString() ?? "null";
                var at = actual?.ToJsonString() ?? "null";
                return et == at ? "" : $"at {path}: {et} became {at}";
        }
    }
}
