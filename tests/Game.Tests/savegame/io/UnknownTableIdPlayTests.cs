using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using Game.Tests.Savegame.Migration;

namespace Game.Tests.Savegame.IO;

/// <summary>
/// A sound save game holding, in one keyed list, an entry of an id the tables no longer have (a later version may know
/// it again): the game keeps the entry, every reader skips it, and every scene a player reaches opens.
/// </summary>
public sealed class UnknownTableIdPlayTests
{
    private static readonly Lazy<string> NewGame = new(() =>
    {
        using var kit = new SavegameKit();
        return SavegameJson.SerializePayload(kit.Builder.Inner.CreatePayloadSavegameData());
    });

    private const string EveryList = "every keyed list at once";

    /// <summary>
    /// Every keyed list the new game holds an entry of, by the record and field that declare it, and all of them at once
    /// (where two lists are joined by their ids, as a worker's record and its cards are).
    /// </summary>
    public static TheoryData<string> Declarations()
    {
        var data = new TheoryData<string> { EveryList };
        foreach (var name in KeyedLists.Under(SavegameJson.DeserializePayload(NewGame.Value)!, "Payload")
                     .Where(f => f.List.Count > 0).Select(f => f.Declaration).Distinct())
            data.Add(name);
        return data;
    }

    /// <summary>
    /// The new game with, in every instance of the keyed list <paramref name="declaration"/> (or of every keyed list),
    /// a copy of its first entry under an id that no entry of that list has; returns the payload and, for each entry
    /// added, its list's declaration and its id.
    /// </summary>
    private static (PayloadSavegameData Payload, List<(string List, int Id)> Added) WithUnknownIds(string declaration)
    {
        var payload = SavegameJson.DeserializePayload(NewGame.Value)!;
        var copies = SavegameJson.DeserializePayload(NewGame.Value)!;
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

    [Theory]
    [MemberData(nameof(Declarations))]
    public void An_entry_of_an_unknown_id_in_any_keyed_list_is_kept_and_every_scene_opens(string declaration)
    {
        var (payload, added) = WithUnknownIds(declaration);
        Assert.NotEmpty(added);
        using var data = new TempDirectory();
        var stored = Path.Combine(data.Path, "savegame.json");
        using (var kit = new SavegameKit())
            File.WriteAllText(stored, kit.Envelope(kit.Compression.Compress(SavegameJson.SerializePayload(payload))!));

        using (var game = LiftedSavePlayTests.StartInsideAnEventAndASeason(data.Path))
        {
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
