/*
 * Maps one list-of-integers property of a record to a JSON array and back, through the getter and
 * setter given at construction. A null list and an empty one stay distinct: null becomes the JSON
 * null, an empty list becomes [], and each reads back as it was.
 */
using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>A field holding a list of integers (enumeration values), written as a JSON array.</summary>
internal sealed class IntListField<TRecord> : IJsonField<TRecord>
{
    private readonly Func<TRecord, List<int>?> _get;
    private readonly Action<TRecord, List<int>?> _set;

    public IntListField(string name, Func<TRecord, List<int>?> get, Action<TRecord, List<int>?> set)
    {
        Name = name;
        EncodedName = JsonEncodedText.Encode(name);
        _get = get;
        _set = set;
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
            writer.WriteNumberValue(item);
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

        // Items go into a new list that reaches the record only after the closing bracket, so a
        // bad item such as the 1.5 in [3,1.5] throws while the record still holds its previous
        // list. The loop ends on the EndArray token, which is where the enclosing object reader
        // expects to go on from.
        var list = new List<int>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(JsonValues.ReadInt(ref reader, Name));
        }

        _set(record, list);
    }
}
