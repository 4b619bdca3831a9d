using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>A field holding a nested record, written as a JSON object (or null).</summary>
internal sealed class NodeField<TRecord, TNode> : IJsonField<TRecord>
    where TNode : class, new()
{
    private readonly Func<TRecord, TNode?> _get;
    private readonly Action<TRecord, TNode?> _set;
    private readonly RecordSchema<TNode> _schema;

    public NodeField(string name, Func<TRecord, TNode?> get, Action<TRecord, TNode?> set, RecordSchema<TNode> schema)
    {
        Name = name;
        EncodedName = JsonEncodedText.Encode(name);
        _get = get;
        _set = set;
        // A schema declared after its user would still be null here; fail at start-up, not mid-save.
        _schema = schema ?? throw new InvalidOperationException($"The layout of {typeof(TNode).Name} is declared after its use in '{name}'.");
    }

    public string Name { get; }

    public JsonEncodedText EncodedName { get; }

    public void Write(Utf8JsonWriter writer, TRecord record, JsonPass pass) => _schema.Write(writer, _get(record), pass);

    public void Read(ref Utf8JsonReader reader, TRecord record, JsonPass pass) => _set(record, _schema.Read(ref reader, pass));
}
