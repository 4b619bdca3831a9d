using _Scripts.Core.Domain;
using System.Reflection;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Data;
using _Scripts.Services.Savegame.Json;
using Game.Tests.Savegame.Migration;
using Game.Tests.Support;

namespace Game.Tests.Savegame.IO;

/// <summary>
/// A late save game (every scene visited, inside an event and a season) whose id field, one place at a time, names
/// in its first instance a row this build's tables lack: the game still plays every scene, names what it skipped in its log,
/// and the save it writes on quitting still holds the unknown id. The places are spread over three classes, which run
/// side by side.
/// </summary>
[PlaysLong]
public sealed class UnknownIdFieldPlayTests
{
    public static TheoryData<string> Places() => UnknownIdFields.Places(0);

    [Theory]
    [MemberData(nameof(Places))]
    public void A_save_whose_id_field_names_no_row_still_plays_every_scene(string place) => UnknownIdFields.Play(place);

    /// <summary>
    /// Every integer field of the save's records whose name reads like an id is an enumeration's value checked at load
    /// (<see cref="RowIdAttribute{TEnum}"/>), the key of a keyed list, or says why it names no row; a new field must say
    /// which, so the play tests reach it.
    /// </summary>
    [Fact]
    public void Every_id_field_of_the_save_says_what_it_names()
    {
        var records = typeof(KeyedListAttribute).Assembly.GetTypes()
            .Where(t => typeof(_Scripts.Core.Savegame.Data.AbstractSavegameData).IsAssignableFrom(t) && !t.IsAbstract);
        var keys = records.SelectMany(t => t.GetFields()).Select(f => f.GetCustomAttribute<KeyedListAttribute>()?.KeyPath.Split('.')[^1])
            .Where(k => k != null).ToHashSet();
        var unclassified = records.SelectMany(t => t.GetFields().Select(f => (Type: t, Field: f)))
            .Where(x => x.Field.FieldType == typeof(int) && SaveIdFields.IsIdName(x.Field.Name)
                && x.Field.GetCustomAttribute<RowIdAttribute>() == null && x.Field.GetCustomAttribute<NotARowIdAttribute>() == null
                && !keys.Contains(x.Field.Name))
            .Select(x => x.Type.Name + "." + x.Field.Name).ToList();
        Assert.True(unclassified.Count == 0, "Id fields that neither name an enumeration nor key a list nor say why: " + string.Join(", ", unclassified));
    }
}

/// <summary>The second third of the places of <see cref="UnknownIdFieldPlayTests"/>.</summary>
[PlaysLong]
public sealed class UnknownIdFieldSecondPlayTests
{
    public static TheoryData<string> Places() => UnknownIdFields.Places(1);

    [Theory]
    [MemberData(nameof(Places))]
    public void A_save_whose_id_field_names_no_row_still_plays_every_scene(string place) => UnknownIdFields.Play(place);
}

/// <summary>The last third of the places of <see cref="UnknownIdFieldPlayTests"/>.</summary>
[PlaysLong]
public sealed class UnknownIdFieldThirdPlayTests
{
    public static TheoryData<string> Places() => UnknownIdFields.Places(2);

    [Theory]
    [MemberData(nameof(Places))]
    public void A_save_whose_id_field_names_no_row_still_plays_every_scene(string place) => UnknownIdFields.Play(place);
}

/// <summary>The late save, its places of id fields and the play of one, shared by the three classes above.</summary>
internal static class UnknownIdFields
{
    private const int Unknown = 777007;

    private static readonly Lazy<string> LateGame = new(() =>
    {
        using var data = new TempDirectory();
        using (var game = LiftedSavePlayTests.StartInsideAnEventAndASeason(data.Path)) LiftedSavePlayTests.PlayEveryScene(game);
        // The tour ends in the event factory; the player comes back to the first district's first factory, where the
        // tour starts.
        var payload = SavegameJson.DeserializePayload(StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(data.Path, "savegame.json"))).PayloadJson)!;
        payload.AllFactoriesSavegameData!.OpenFactorySavegameData!.LastOpenFactory = (int)Factory.D1_F0_IronOreFactory;
        return SavegameJson.SerializePayload(payload);
    });

    /// <summary>Every third place (from <paramref name="part"/> on) of an id field that the late save holds an instance of.</summary>
    public static TheoryData<string> Places(int part)
    {
        var data = new TheoryData<string>();
        var places = SaveIdFields.Under(SavegameJson.DeserializePayload(LateGame.Value)!, "Payload")
            .Where(f => f.Field.GetCustomAttribute<NotARowIdAttribute>() == null).Select(f => f.Place).Distinct().ToList();
        for (var i = part; i < places.Count; i += 3) data.Add(places[i]);
        return data;
    }

    public static void Play(string place)
    {
        var payload = SavegameJson.DeserializePayload(LateGame.Value)!;
        SaveIdFields.Under(payload, "Payload").First(f => f.Place == place).Value = Unknown;

        using var data = new TempDirectory();
        var stored = Path.Combine(data.Path, "savegame.json");
        using (var kit = new SavegameKit())
            File.WriteAllText(stored, kit.Envelope(kit.Compression.Compress(SavegameJson.SerializePayload(payload))!));

        using (var game = LiftedSavePlayTests.StartInsideAnEventAndASeason(data.Path))
        {
            LiftedSavePlayTests.PlayEveryScene(game);
            var log = File.ReadAllText(Path.Combine(data.Path, FileCrashReporter.LogFileName));
            Assert.True(log.Contains(Unknown.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal), $"{place}: the log does not name {Unknown}");
        }

        // An entry of a list is kept as it was stored. A single field is the game's current choice (the open factory,
        // today's deal), which the game makes anew when the stored one names nothing.
        if (!place.Contains("[]", StringComparison.Ordinal)) return;
        var saved = SavegameJson.DeserializePayload(StoredSaveDecoder.Decode(File.ReadAllText(stored)).PayloadJson)!;
        Assert.Contains(SaveIdFields.Under(saved, "Payload"), f => f.Place == place && f.Value == Unknown);
    }
}
