/*
 * Collects the fields of a record type through chained calls and turns them into a RecordSchema
 * with Build. Each typed method pairs a getter and setter with the matching JSON writer and reader
 * and appends one field, so the order of the calls is the order of the keys in the text. Nested
 * layouts are passed in as finished schemas, so they have to be built before the record that uses
 * them.
 */
using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>Declares the fields of a record, in declaration order, one call per field.</summary>
internal sealed class RecordSchemaBuilder<TRecord>
    where TRecord : class, new()
{
    private readonly List<IJsonField<TRecord>> _fields = new();

    /// <summary>Takes over the fields of a base record first, as they stand first in the object.</summary>
    public RecordSchemaBuilder<TRecord> Inherit<TBase>(RecordSchema<TBase> baseSchema)
        where TBase : class, new()
    {
        // Appends at the current position, so it has to be called before the record's own fields
        // for the base keys to come first.
        ArgumentNullException.ThrowIfNull(baseSchema);
        if (!typeof(TBase).IsAssignableFrom(typeof(TRecord)))
        {
            throw new InvalidOperationException($"{typeof(TRecord).Name} does not derive from {typeof(TBase).Name}.");
        }

        foreach (var field in baseSchema.Fields)
        {
            // The cast holds because IJsonField is contravariant: a field that works on the base
            // type also works on a record derived from it. The type test above turns a wrong
            // pairing into a clear message instead of an InvalidCastException.
            _fields.Add((IJsonField<TRecord>)field);
        }

        return this;
    }

    public RecordSchemaBuilder<TRecord> Int(string name, Func<TRecord, int> get, Action<TRecord, int> set) =>
        Add(new ScalarField<TRecord, int>(
            name, get, set, static (w, v, _, _) => w.WriteNumberValue(v), static (ref Utf8JsonReader r, string k, JsonPass _) => JsonValues.ReadInt(ref r, k)));

    public RecordSchemaBuilder<TRecord> Long(string name, Func<TRecord, long> get, Action<TRecord, long> set) =>
        Add(new ScalarField<TRecord, long>(
            name, get, set, static (w, v, _, _) => w.WriteNumberValue(v), static (ref Utf8JsonReader r, string k, JsonPass _) => JsonValues.ReadLong(ref r, k)));

    /// <summary>
    /// Passes the JsonValues methods directly because they need the key and the pass to note a
    /// non-finite value; the integer writers ignore both.
    /// </summary>
    public RecordSchemaBuilder<TRecord> Double(string name, Func<TRecord, double> get, Action<TRecord, double> set) =>
        Add(new ScalarField<TRecord, double>(
            name, get, set, JsonValues.WriteDouble, JsonValues.ReadDouble));

    public RecordSchemaBuilder<TRecord> Bool(string name, Func<TRecord, bool> get, Action<TRecord, bool> set) =>
        Add(new ScalarField<TRecord, bool>(
            name, get, set, static (w, v, _, _) => w.WriteBooleanValue(v), static (ref Utf8JsonReader r, string k, JsonPass _) => JsonValues.ReadBool(ref r, k)));

    public RecordSchemaBuilder<TRecord> String(string name, Func<TRecord, string?> get, Action<TRecord, string?> set) =>
        Add(new ScalarField<TRecord, string?>(
            name, get, set, static (w, v, _, _) => WriteString(w, v), static (ref Utf8JsonReader r, string k, JsonPass _) => JsonValues.ReadString(ref r, k)));

    public RecordSchemaBuilder<TRecord> Node<TNode>(
        string name, Func<TRecord, TNode?> get, Action<TRecord, TNode?> set, RecordSchema<TNode> schema)
        where TNode : class, new() =>
        Add(new NodeField<TRecord, TNode>(name, get, set, schema));

    public RecordSchemaBuilder<TRecord> List<TNode>(
        string name, Func<TRecord, List<TNode>?> get, Action<TRecord, List<TNode>?> set, RecordSchema<TNode> schema)
        where TNode : class, new()
    {
        // A layout declared after its user would still be null here; fail at start-up, not mid-save.
        if (schema is null)
        {
            throw new InvalidOperationException($"The layout of {typeof(TNode).Name} is declared after its use in '{name}'.");
        }

        // The lambdas capture the schema, which is why it is checked for null beforehand. A null
        // item is written as null and read back as null, so the other items keep their positions;
        // the null-forgiving mark only quiets the compiler.
        return Add(new ListField<TRecord, TNode>(
            name, get, set, (w, v, _, p) => schema.Write(w, v, p), (ref Utf8JsonReader r, string _, JsonPass p) => schema.Read(ref r, p)!));
    }

    /// <summary>
    /// Items go through ReadInt, so a null, a fraction or an overflowing number in the array fails
    /// the read with the list's key in the message.
    /// </summary>
    public RecordSchemaBuilder<TRecord> IntList(string name, Func<TRecord, List<int>?> get, Action<TRecord, List<int>?> set) =>
        Add(new ListField<TRecord, int>(
            name, get, set, static (w, v, _, _) => w.WriteNumberValue(v), static (ref Utf8JsonReader r, string k, JsonPass _) => JsonValues.ReadInt(ref r, k)));

    /// <summary>
    /// The schema copies the fields into an array, so adding more afterwards does not alter it. Its
    /// constructor throws if two fields share a name, an inherited one included, and registers the
    /// layout under the record type, where the first one registered stays.
    /// </summary>
    public RecordSchema<TRecord> Build() => new(_fields);

    private RecordSchemaBuilder<TRecord> Add(IJsonField<TRecord> field)
    {
        _fields.Add(field);
        return this;
    }

    /// <summary>
    /// Keeps null apart from an empty string in the text, matching ReadString, which turns the JSON
    /// null back into null.
    /// </summary>
    private static void WriteString(Utf8JsonWriter writer, string? value)
    {
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteStringValue(value);
        }
    }
}
