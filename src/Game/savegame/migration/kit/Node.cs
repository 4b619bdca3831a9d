using System.Text.Json.Nodes;

namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>
/// Builders of fresh nodes, each with an explicit JSON type: <see cref="Int"/> writes an integer, <see cref="Double"/>
/// a double that renders with a fraction (7 becomes 7.0). The shared shapes build exactly their members, in order.
/// </summary>
public static class Node
{
    /// <summary>A JSON integer (64-bit).</summary>
    public static JsonValue Int(long value) => JsonValue.Create(value);

    /// <summary>A JSON double, rendered with a fraction or an exponent.</summary>
    public static JsonValue Double(double value) => JsonValue.Create(value);

    public static JsonValue Bool(bool value) => JsonValue.Create(value);

    public static JsonValue String(string value) => JsonValue.Create(value ?? throw new ArgumentNullException(nameof(value)));

    /// <summary>A fresh object with the given members in order.</summary>
    public static JsonObject Obj(params (string Key, JsonNode? Value)[] members)
    {
        var obj = new JsonObject();
        foreach (var (key, value) in members) obj.Add(key, value);
        return obj;
    }

    /// <summary>A fresh array with the given elements in order.</summary>
    public static JsonArray Arr(params JsonNode?[] items) => new(items);

    /// <summary>{"IsPurchased": bool}</summary>
    public static JsonObject Ownership(bool isPurchased) => Obj(("IsPurchased", Bool(isPurchased)));

    /// <summary>{"TutorialState": integer}: 1 before, 2 running, 3 after the tutorial.</summary>
    public static JsonObject Tutorial(int state) => Obj(("TutorialState", Int(state)));

    /// <summary>{"Level": integer}</summary>
    public static JsonObject Level(long level) => Obj(("Level", Int(level)));

    /// <summary>{"ExpirationTimeInTicks": integer}, 0 when the timer is not running.</summary>
    public static JsonObject Timed(long expirationTicks) => Obj(("ExpirationTimeInTicks", Int(expirationTicks)));

    /// <summary>{"Amount": double}</summary>
    public static JsonObject Currency(double amount) => Obj(("Amount", Double(amount)));

    /// <summary>{"Count": integer}</summary>
    public static JsonObject Count(long count) => Obj(("Count", Int(count)));

    /// <summary>{"StartAtTicks": integer, "ReduceBySeconds": integer}</summary>
    public static JsonObject Duration(long startAtTicks, long reduceBySeconds) =>
        Obj(("StartAtTicks", Int(startAtTicks)), ("ReduceBySeconds", Int(reduceBySeconds)));

    /// <summary>{"StartAtTicks": integer, "ReduceBySeconds": double}, the form some versions write.</summary>
    public static JsonObject DurationWithDoubleSeconds(long startAtTicks, double reduceBySeconds) =>
        Obj(("StartAtTicks", Int(startAtTicks)), ("ReduceBySeconds", Double(reduceBySeconds)));

    /// <summary>{"TimeInTicks": integer}</summary>
    public static JsonObject Timestamp(long ticks) => Obj(("TimeInTicks", Int(ticks)));
}
