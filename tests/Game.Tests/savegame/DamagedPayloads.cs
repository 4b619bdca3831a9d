using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using _Scripts.Services.Savegame.Json;

namespace Game.Tests.Savegame;

/// <summary>
/// Payload JSON texts that pass hash, gzip and length once put in an envelope, but cannot become a save game,
/// each with a piece of the reason the load must report.
/// </summary>
public static class DamagedPayloads
{
    public static TheoryData<string, Func<SavegameKit, string>, string> All => new()
    {
        { "wrong type", k => WrongType(Json(k)), "Key 'Amount' holds String" },
        { "missing node", k => WithoutKey(Json(k), "AllFactoriesSavegameData"), "AllFactoriesSavegame" },
        { "tick count out of range", k => Replace(Json(k), "\"TimeInTicks\":-?[0-9]+", "\"TimeInTicks\":-5"), "ticks" },
        { "empty array", _ => "[]", "holds StartArray" },
        { "empty object", _ => "{}", "data null for" },
        { "null", _ => "null", "holds null" },
        { "deep nesting", _ => new string('[', 100_000) + new string(']', 100_000), "StartArray" },
        { "deep nesting under a key that is skipped", k => "{\"Unknown\":" + new string('[', 100_000) + new string(']', 100_000) + "," + Json(k)[1..], "depth" },
    };

    /// <summary>The JSON text of a complete new-game payload.</summary>
    public static string Json(SavegameKit kit) => SavegameJson.SerializePayload(kit.Builder.Inner.CreatePayloadSavegameData());

    /// <summary>Every stored amount of currency holds the text "lots".</summary>
    public static string WrongType(string json) => Replace(json, "\"Amount\":[-0-9.eE+]+", "\"Amount\":\"lots\"");

    public static string WithoutKey(string json, string key)
    {
        var node = JsonNode.Parse(json)!.AsObject();
        Assert.True(node.Remove(key));
        return node.ToJsonString();
    }

    private static string Replace(string json, string pattern, string replacement)
    {
        var damaged = Regex.Replace(json, pattern, replacement, RegexOptions.None, TimeSpan.FromSeconds(5));
        Assert.NotEqual(json, damaged);
        return damaged;
    }
}
