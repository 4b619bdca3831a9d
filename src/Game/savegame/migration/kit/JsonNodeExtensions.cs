using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>
/// Reads and writes on the nodes of a <see cref="global::_Scripts.Services.Savegame.Migration.Kit.MigrationDocument"/>.
/// Strict reads (<c>Obj</c>, <c>Arr</c>, <c>ReadInt</c> ...) throw <see cref="global::_Scripts.Services.Savegame.Migration.MigrationException"/> naming the path
/// when the member is absent, null or of the wrong type; loose reads (<c>Kind</c>, <c>Member</c>, <c>...OrNull</c>)
/// never throw and tell absent, null and wrong-typed apart through <see cref="global::_Scripts.Services.Savegame.Migration.Kit.MemberKind"/>.
/// Writes copy a node that already sits in a document and insert a fresh one itself.
/// </summary>
public static class JsonNodeExtensions
{
    // ---- loose reads -------------------------------------------------------------------------------------------

    /// <summary>What member <paramref name="key"/> holds: absent, null, or its JSON kind.</summary>
    public static MemberKind Kind(this JsonObject obj, string key)
    {
        if (!obj.TryGetPropertyValue(key, out var value)) return MemberKind.Absent;
        return value switch
        {
            null => MemberKind.Null,
            JsonObject => MemberKind.Object,
            JsonArray => MemberKind.Array,
            _ => value.GetValueKind() switch
            {
                JsonValueKind.String => MemberKind.String,
                JsonValueKind.Number => MemberKind.Number,
                JsonValueKind.True or JsonValueKind.False => MemberKind.Bool,
                _ => MemberKind.Null,
            },
        };
    }

    public static bool Has(this JsonObject obj, string key) => obj.ContainsKey(key);

    /// <summary>The member's value; null when it is absent or JSON null (use <see cref="Kind"/> to tell them apart).</summary>
    public static JsonNode? Member(this JsonObject obj, string key) => obj.TryGetPropertyValue(key, out var v) ? v : null;

    public static JsonObject? ObjOrNull(this JsonObject obj, string key) => obj.Member(key) as JsonObject;

    public static JsonArray? ArrOrNull(this JsonObject obj, string key) => obj.Member(key) as JsonArray;

    /// <summary>The member as an integer; null when absent, null or not convertible.</summary>
    public static int? IntOrNull(this JsonObject obj, string key) => TryNumber(obj.Member(key), out var d, out var l) ? ToInt32(d, l) : null;

    public static long? LongOrNull(this JsonObject obj, string key) => TryNumber(obj.Member(key), out var d, out var l) ? ToInt64(d, l) : null;

    public static double? DoubleOrNull(this JsonObject obj, string key) => TryNumber(obj.Member(key), out var d, out _) ? d : null;

    public static bool? BoolOrNull(this JsonObject obj, string key) => TryBool(obj.Member(key), out var b) ? b : null;

    public static string? StringOrNull(this JsonObject obj, string key) =>
        obj.Member(key) is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    // ---- strict reads ------------------------------------------------------------------------------------------

    /// <summary>Member <paramref name="key"/> as an object; fails when absent, null or not an object.</summary>
    public static JsonObject Obj(this JsonObject obj, string key) =>
        obj.Member(key) as JsonObject ?? throw Fail(obj, key, "is not an object", obj.Kind(key));

    /// <summary>Member <paramref name="key"/> as an array; fails when absent, null or not an array.</summary>
    public static JsonArray Arr(this JsonObject obj, string key) =>
        obj.Member(key) as JsonArray ?? throw Fail(obj, key, "is not an array", obj.Kind(key));

    /// <summary>Walks a dotted path of member names ("A.B.C") through objects; fails at the first missing or non-object step.</summary>
    public static JsonObject ObjAt(this JsonObject obj, string path)
    {
        var current = obj;
        foreach (var key in path.Split('.')) current = current.Obj(key);
        return current;
    }

    /// <summary>The array at a dotted path ("A.B.List").</summary>
    public static JsonArray ArrAt(this JsonObject obj, string path)
    {
        var split = path.LastIndexOf('.');
        return split < 0 ? obj.Arr(path) : obj.ObjAt(path[..split]).Arr(path[(split + 1)..]);
    }

    /// <summary>The member as a 32-bit integer; a fraction rounds half to even; fails when absent, null or not convertible.</summary>
    public static int ReadInt(this JsonObject obj, string key) =>
        TryNumber(obj.Member(key), out var d, out var l) ? ToInt32(d, l) ?? throw Fail(obj, key, "is out of the integer range", MemberKind.Number) : throw Fail(obj, key, "is not a number", obj.Kind(key));

    public static long ReadLong(this JsonObject obj, string key) =>
        TryNumber(obj.Member(key), out var d, out var l) ? ToInt64(d, l) ?? throw Fail(obj, key, "is out of the 64-bit range", MemberKind.Number) : throw Fail(obj, key, "is not a number", obj.Kind(key));

    public static double ReadDouble(this JsonObject obj, string key) =>
        TryNumber(obj.Member(key), out var d, out _) ? d : throw Fail(obj, key, "is not a number", obj.Kind(key));

    public static bool ReadBool(this JsonObject obj, string key) =>
        TryBool(obj.Member(key), out var b) ? b : throw Fail(obj, key, "is not a bool", obj.Kind(key));

    public static string ReadString(this JsonObject obj, string key) =>
        obj.StringOrNull(key) ?? throw Fail(obj, key, "is not a string", obj.Kind(key));

    /// <summary>The elements of an array as objects, as a snapshot (the array may be changed while it is walked); fails on a non-object element.</summary>
    public static IReadOnlyList<JsonObject> Objects(this JsonArray array)
    {
        var list = new List<JsonObject>(array.Count);
        for (var i = 0; i < array.Count; i++)
            list.Add(array[i] as JsonObject ?? throw new MigrationException($"Element {i} of {array.GetPath()} is not an object"));
        return list;
    }

    /// <summary>
    /// The first element whose member <paramref name="key"/>, read as an integer, equals <paramref name="value"/>;
    /// null when none does. Elements before the match must hold the key (strict read).
    /// </summary>
    public static JsonObject? FindByInt(this JsonArray array, string key, long value)
    {
        foreach (var element in array.Objects())
            if (element.ReadLong(key) == value) return element;
        return null;
    }

    // ---- writes ------------------------------------------------------------------------------------------------

    /// <summary>
    /// Sets member <paramref name="key"/>: replaced in place when present, added last when absent. A node that already
    /// has a parent is deep-copied; null writes JSON null. Returns <paramref name="obj"/>.
    /// </summary>
    public static JsonObject Set(this JsonObject obj, string key, JsonNode? value)
    {
        obj[key] = Adopt(value);
        return obj;
    }

    /// <summary>Adds member <paramref name="key"/> last; fails when it is present.</summary>
    public static JsonObject AddMember(this JsonObject obj, string key, JsonNode? value)
    {
        if (obj.ContainsKey(key)) throw new MigrationException($"Member '{key}' is already present in {obj.GetPath()}");
        obj.Add(key, Adopt(value));
        return obj;
    }

    /// <summary>Removes member <paramref name="key"/> when present; true when it was.</summary>
    public static bool RemoveMember(this JsonObject obj, string key) => obj.Remove(key);

    /// <summary>Renames a member keeping its position and value; fails when the old name is absent or the new one present.</summary>
    public static JsonObject Rename(this JsonObject obj, string oldKey, string newKey)
    {
        var index = obj.IndexOf(oldKey);
        if (index < 0) throw Fail(obj, oldKey, "cannot be renamed", MemberKind.Absent);
        if (obj.ContainsKey(newKey)) throw new MigrationException($"Member '{newKey}' is already present in {obj.GetPath()}");
        var value = obj[oldKey];
        obj.RemoveAt(index);
        obj.Insert(index, newKey, value);
        return obj;
    }

    /// <summary>Appends an element (a deep copy when the node already has a parent). Returns <paramref name="array"/>.</summary>
    public static JsonArray Append(this JsonArray array, JsonNode? value)
    {
        array.Add(Adopt(value));
        return array;
    }

    /// <summary>Removes a node from its parent object or array; fails when it has none.</summary>
    public static void Detach(this JsonNode node)
    {
        switch (node.Parent)
        {
            case JsonObject parent:
                parent.Remove(parent.First(p => ReferenceEquals(p.Value, node)).Key);
                break;
            case JsonArray parent:
                parent.Remove(node);
                break;
            default:
                throw new MigrationException("The node has no parent to be detached from");
        }
    }

    /// <summary>A deep copy (null stays null).</summary>
    public static JsonNode? DeepCopy(this JsonNode? node) => node?.DeepClone();

    // ---- conversions -------------------------------------------------------------------------------------------

    /// <summary>
    /// Converts a value node to a number: JSON numbers, and strings holding a number in the invariant format.
    /// <paramref name="integral"/> is set when the text is an exact 64-bit integer.
    /// </summary>
    public static bool TryNumber(JsonNode? node, out double value, out long? integral)
    {
        value = 0;
        integral = null;
        if (node is not JsonValue v) return false;
        string text;
        switch (v.GetValueKind())
        {
            case JsonValueKind.Number:
                text = v.TryGetValue<JsonElement>(out var e) ? e.GetRawText() : NumberText(v);
                break;
            case JsonValueKind.String:
                text = v.GetValue<string>().Trim();
                break;
            default:
                return false;
        }
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var l))
        {
            integral = l;
            value = l;
            return true;
        }
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
    }

    private static string NumberText(JsonValue v)
    {
        if (v.TryGetValue<double>(out var d)) return d.ToString("R", CultureInfo.InvariantCulture);
        if (v.TryGetValue<float>(out var f)) return ((double)f).ToString("R", CultureInfo.InvariantCulture);
        return v.ToJsonString();
    }

    private static bool TryBool(JsonNode? node, out bool value)
    {
        value = false;
        if (node is not JsonValue v) return false;
        switch (v.GetValueKind())
        {
            case JsonValueKind.True: value = true; return true;
            case JsonValueKind.False: return true;
            case JsonValueKind.String: return bool.TryParse(v.GetValue<string>().Trim(), out value);
            default: return false;
        }
    }

    private static int? ToInt32(double d, long? l)
    {
        var whole = ToInt64(d, l);
        return whole is >= int.MinValue and <= int.MaxValue ? (int)whole.Value : null;
    }

    private static long? ToInt64(double d, long? l)
    {
        if (l.HasValue) return l.Value;
        var rounded = Math.Round(d, MidpointRounding.ToEven);
        return rounded >= long.MinValue && rounded < 9.2233720368547758E18 ? (long)rounded : null;
    }

    private static JsonNode? Adopt(JsonNode? value) => value is { Parent: not null } ? value.DeepClone() : value;

    private static MigrationException Fail(JsonObject obj, string key, string problem, MemberKind kind) =>
        new($"Member '{key}' of {obj.GetPath()} {problem} (it is {kind})");
}
