using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using Game.Tests.Savegame.Migration;
using Game.Tests.Support;

namespace Game.Tests.Savegame.IO;

/// <summary>
/// A sound save game holding, in one keyed list, an entry of an id the tables no longer have (a later version may know
/// it again): the game keeps the entry, every reader skips it, and every scene a player reaches opens. Each case plays
/// every scene, so the cases are dealt, in their order, over classes that run side by side.
/// </summary>
public static class UnknownTableIdPlayTests
{
    private static readonly Lazy<string> NewGame = new(() =>
    {
        using var kit = new SavegameKit();
        return SavegameJson.SerializePayload(kit.Builder.Inner.CreatePayloadSavegameData());
    });

    /// <summary>
    /// The new game as the game saved it past the floor's tutorials inside an event and a season, with every map
    /// building open (<see cref="LiftedSavePlayTests.StartInsideAnEventAndASeason"/>), and when it was closed. Played
    /// once a run: each case opens it with its own entries added, in one start instead of the three that make it.
    /// </summary>
    private static readonly Lazy<(string Payload, DateTimeOffset Closed)> ReadyGame = new(() =>
    {
        using var data = new TempDirectory();
        var stored = Path.Combine(data.Path, "savegame.json");
        using (var kit = new SavegameKit())
            File.WriteAllText(stored, kit.Envelope(kit.Compression.Compress(NewGame.Value)!));
        DateTimeOffset closed;
        using (var game = LiftedSavePlayTests.StartInsideAnEventAndASeason(data.Path))
        {
            game.Savegame.Saver.SaveMainSavegameToDisk();
            closed = game.Host.Clock.GetUtcNow();
        }
        return (StoredSaveDecoder.Decode(File.ReadAllText(stored)).PayloadJson, closed);
    });

    private const string EveryList = "every keyed list at once";

    private const int Shares = 5;

    /// <summary>
    /// Every keyed list the new game holds an entry of, by the record and field that declare it, and all of them at once
    /// (where two lists are joined by their ids, as a worker's record and its cards are): the <paramref name="share"/>th
    /// of <see cref="Shares"/> runs of them in order, of sizes that differ by one at most.
    /// </summary>
    public static TheoryData<string> Declarations(int share)
    {
        var all = KeyedLists.Under(SavegameJson.DeserializePayload(NewGame.Value)!, "Payload")
            .Where(f => f.List.Count > 0).Select(f => f.Declaration).Distinct().Prepend(EveryList).ToList();
        var (from, to) = (all.Count * share / Shares, all.Count * (share + 1) / Shares);
        var data = new TheoryData<string>();
        foreach (var name in all.Skip(from).Take(to - from)) data.Add(name);
        return data;
    }

    /// <summary>Every keyed list at once, and the first lists by themselves.</summary>
    [PlaysLong]
    public sealed class FirstLists
    {
        [Theory]
        [MemberData(nameof(Declarations), 0, MemberType = typeof(UnknownTableIdPlayTests))]
        public void An_entry_of_an_unknown_id_in_any_keyed_list_is_kept_and_every_scene_opens(string declaration) => AssertKeptAndEverySceneOpens(declaration);
    }

    [PlaysLong]
    public sealed class SecondLists
    {
        [Theory]
        [MemberData(nameof(Declarations), 1, MemberType = typeof(UnknownTableIdPlayTests))]
        public void An_entry_of_an_unknown_id_in_any_keyed_list_is_kept_and_every_scene_opens(string declaration) => AssertKeptAndEverySceneOpens(declaration);
    }

    [PlaysLong]
    public sealed class MiddleLists
    {
        [Theory]
        [MemberData(nameof(Declarations), 2, MemberType = typeof(UnknownTableIdPlayTests))]
        public void An_entry_of_an_unknown_id_in_any_keyed_list_is_kept_and_every_scene_opens(string declaration) => AssertKeptAndEverySceneOpens(declaration);
    }

    [PlaysLong]
    public sealed class FourthLists
    {
        [Theory]
        [MemberData(nameof(Declarations), 3, MemberType = typeof(UnknownTableIdPlayTests))]
        public void An_entry_of_an_unknown_id_in_any_keyed_list_is_kept_and_every_scene_opens(string declaration) => AssertKeptAndEverySceneOpens(declaration);
    }

    [PlaysLong]
    public sealed class LastLists
    {
        [Theory]
        [MemberData(nameof(Declarations), 4, MemberType = typeof(UnknownTableIdPlayTests))]
        public void An_entry_of_an_unknown_id_in_any_keyed_list_is_kept_and_every_scene_opens(string declaration) => AssertKeptAndEverySceneOpens(declaration);
    }

    /// <summary>
    /// The ready game (<see cref="ReadyGame"/>) with, in every instance of the keyed list <paramref name="declaration"/>
    /// (or of every keyed list), a copy of its first entry under an id that no entry of that list has; returns the
    /// payload and, for each entry added, its list's declaration and its id.
    /// </summary>
    private static (PayloadSavegameData Payload, List<(string List, int Id)> Added) WithUnknownIds(string declaration)
    {
        var payload = SavegameJson.DeserializePayload(ReadyGame.Value.Payload)!;
        var copies = SavegameJson.DeserializePayload(ReadyGame.Value.Payload)!;
        var lists = KeyedLists.Under(payload, "Payload").ToList();
        var sources = KeyedLists.Under(copies, "Payload").ToList();
        var added = new List<(string, int)>();
        for (var i = 0; i < lists.Count; i++)
        {
            var found = lists[i];
            if (declaration != EveryList && found.Declaration != declaration || found.List.Count == 0) continue;
            var keys = found.List.Cast<object>().Select(found.KeyOf).ToHashSet();
            var unknown = 999;
            while (keys.Contains(unknown)) unknown += 1000;
            var copy = sources[i].List[0]!;
            found.SetKey(copy, unknown);
            found.List.Add(copy);
            added.Add((found.Declaration, unknown));
        }
        return (payload, added);
    }

    private static void AssertKeptAndEverySceneOpens(string declaration)
    {
        var (payload, added) = WithUnknownIds(declaration);
        Assert.NotEmpty(added);
        using var data = new TempDirectory();
        var stored = Path.Combine(data.Path, "savegame.json");
        using (var kit = new SavegameKit())
            File.WriteAllText(stored, kit.Envelope(kit.Compression.Compress(SavegameJson.SerializePayload(payload))!));

        using (var game = GameSession.Start(data.Path, startUtc: ReadyGame.Value.Closed))
        {
            game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
            LiftedSavePlayTests.PlayEveryScene(game);
            var log = File.ReadAllText(Path.Combine(data.Path, FileCrashReporter.LogFileName));
            Assert.Contains($"The savegame holds {added.Count} entries of ids this build does not have; they are kept in the save and ignored", log);
        }

        // What the game saved on quitting still holds every entry of an unknown id.
        var saved = SavegameJson.DeserializePayload(StoredSaveDecoder.Decode(File.ReadAllText(stored)).PayloadJson)!;
        var kept = KeyedLists.Under(saved, "Payload").SelectMany(f => f.List.Cast<object>().Select(e => (f.Declaration, f.KeyOf(e) ?? -1))).ToList();
        Assert.All(added, entry => Assert.Contains(entry, kept));
    }
}
