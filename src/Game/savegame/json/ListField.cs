using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>A field holding a list of records, written as a JSON array (or null).</summary>
internal sealed class ListField<TRecord, TNode> : IJsonField<TRecord>
    where TNode : class, new()
{
    private readonly Func<TRecord, List<TNode>?> _get;
    private readonly Action<TRecord, List<TNode>?> _set;
    private readonly RecordSchema<TNode> _schema;

    public ListField(string name, Func<TRecord, List<TNode>?> get, Action<TRecord, List<TNode>?> set, RecordSchema<TNode> schema)
    {
        Name = name;
        EncodedName = JsonEncodedText.Encode(name);
        _get = get;
        _set = set;
        _schema = schema ?? throw new InvalidOperationException($"The layout of {typeof(TNode).Name} is declared after its use in '{name}'.");
    }

    public string Name { get; }

    public JsonEncodedText EncodedName { get; }

    public void Write(Utf8JsonWriter writer, TRecord record, JsonPass pass)
    {
        var list = _get(record);
        if (list is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartArray();
        foreach (var item in list)
        {
            _schema.Write(writer, item, pass);
        }

        writer.WriteEndArray();
    }

    public void Read(ref Utf8JsonReader reader, TRecord record, JsonPass pass)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            _set(record, null);
            return;
        }

        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw JsonValues.Mismatch(Name, "an array", ref reader);
        }

        var list = new List<TNode>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(_schema.Read(ref reader, pass)!);
        }

        _set(record, list);
    }
}
