using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// Writes into a payload object at a path: member names joined by dots, each optionally followed by array indices in
/// brackets (<c>AllFactoriesSavegameData.AllFactories[2].Factory</c>). Every value goes in as a JSON string, the
/// text the save game's <see cref="global::_Scripts.Services.Savegame.Io.ISerializer"/> makes of it. The migrators themselves use the kit's reads and
/// writes; these are for writing a value where only its path is known.
/// </summary>
public static class Extensions
{
    private const string NotSerializable = "Tried to serialize a nonserializable data type or null";

    /// <summary>
    /// Adds member <paramref name="name"/>, a JSON string holding the serializer's text of <paramref name="value"/>, to
    /// the object at <paramref name="path"/>. Fails with the lookup's <see cref="JsonException"/> when the path
    /// matches nothing or is malformed, and with an <see cref="InvalidOperationException"/> when the node found is
    /// not an object or already has the member.
    /// </summary>
    public static void AddByPath(this JsonObject obj, string path, string name, string value, ISerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(serializer);
        if (Select(obj, path) is not JsonObject target)
            throw new InvalidOperationException($"The node at '{path}' is not an object, so it can take no member");
        if (target.ContainsKey(name)) throw new InvalidOperationException();
        target.Add(name, Node.String(serializer.Serialize(value)));
    }

    /// <summary>
    /// Replaces the node at <paramref name="path"/> with a JSON string holding <paramref name="value"/>. Fails with
    /// <see cref="global::_Scripts.Services.Savegame.Migration.MigrationException"/> "Json path not valid. Path: ..." when the path matches nothing or is
    /// malformed, and "Token is null" when it leads to a JSON null.
    /// </summary>
    public static void SetByPath(this JsonObject obj, string path, string value)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(value);
        JsonNode? found;
        try
        {
            found = Select(obj, path);
        }
        catch (JsonException e)
        {
            throw new MigrationException("Json path not valid. Path: " + path, e);
        }
        if (found is null) throw new MigrationException("Token is null");
        var replacement = Node.String(value);
        switch (found.Parent)
        {
            case JsonObject parent:
                parent[found.GetPropertyName()] = replacement;
                break;
            case JsonArray parent:
                parent[found.GetElementIndex()] = replacement;
                break;
        }
    }

    public static void SetByPath(this JsonObject obj, string path, object value, ISerializer serializer) =>
        SetByPath(obj, path, Serialize(serializer, s => s.Serialize(value)));

    public static void SetByPath(this JsonObject obj, string path, string value, ISerializer serializer) =>
        SetByPath(obj, path, Serialize(serializer, s => s.Serialize(value)));

    public static void SetByPath(this JsonObject obj, string path, int value, ISerializer serializer) =>
        SetByPath(obj, path, Serialize(serializer, s => s.Serialize(value)));

    public static void SetByPath(this JsonObject obj, string path, long value, ISerializer serializer) =>
        SetByPath(obj, path, Serialize(serializer, s => s.Serialize(value)));

    public static void SetByPath(this JsonObject obj, string path, double value, ISerializer serializer) =>
        SetByPath(obj, path, Serialize(serializer, s => s.Serialize(value)));

    public static void SetByPath(this JsonObject obj, string path, float value, ISerializer serializer) =>
        SetByPath(obj, path, Serialize(serializer, s => s.Serialize(value)));

    private static string Serialize(ISerializer serializer, Func<ISerializer, string> serialize)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        try
        {
            return serialize(serializer);
        }
        catch (ArgumentException e)
        {
            throw new MigrationException(NotSerializable, e);
        }
    }

    /// <summary>
    /// The node at <paramref name="path"/> (null for a member or element holding JSON null); a
    /// <see cref="JsonException"/> when the path is malformed or nothing matches it.
    /// </summary>
    private static JsonNode? Select(JsonObject root, string path)
    {
        if (path.Length == 0) throw Malformed(path, "it is empty");
        JsonNode? current = root;
        var at = 0;
        while (true)
        {
            var nameEnd = path.IndexOfAny(['.', '[', ']'], at);
            if (nameEnd < 0) nameEnd = path.Length;
            if (nameEnd == at) throw Malformed(path, $"a member name is missing at {at}");
            var name = path[at..nameEnd];
            current = current is JsonObject obj && obj.TryGetPropertyValue(name, out var member)
                ? member
                : throw NoMatch(path, path[..nameEnd]);
            at = nameEnd;
            while (at < path.Length && path[at] == '[')
            {
                var close = path.IndexOf(']', at);
                if (close < 0 || !int.TryParse(path.AsSpan(at + 1, close - at - 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
                    throw Malformed(path, $"the index at {at} is not a number in brackets");
                current = current is JsonArray array && index < array.Count ? array[index] : throw NoMatch(path, path[..(close + 1)]);
                at = close + 1;
            }
            if (at == path.Length) return current;
            if (path[at] != '.') throw Malformed(path, $"'{path[at]}' at {at} is out of place");
            at++;
            if (at == path.Length) throw Malformed(path, "it ends with a dot");
        }
    }

    private static JsonException Malformed(string path, string problem) => new($"The path '{path}' is malformed: {problem}");

    private static JsonException NoMatch(string path, string reached) => new($"Nothing in the payload matches '{path}' (no node at '{reached}')");
}
