/*
 * Maps a list property of a record to a JSON array and back, leaving the items to two delegates
 * given at construction. The field handles null, the brackets and the loop; the delegates handle
 * one item each and receive the field's name as key, so an error inside an item can name the list
 * it belongs to. Null and empty lists stay distinct in the text.
 */
using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>A field holding a list (of records or of integers), written as a JSON array (or null).</summary>
internal sealed class ListField<TRecord, TItem> : IJsonField<TRecord>
{
    private readonly Func<TRecord, List<TItem>?> _get;
    private readonly Action<TRecord, List<TItem>?> _set;
    private readonly JsonValueWriter<TItem> _writeItem;
    private readonly JsonValueReader<TItem> _readItem;

    public ListField(
        string name,
        Func<TRecord, List<TItem>?> get,
        Action<TRecord, List<TItem>?> set,
        JsonValueWriter<TItem> writeItem,
        JsonValueReader<TItem> readItem)
    {
        Name = name;
        EncodedName = JsonEncodedText.Encode(name);
        _get = get;
        _set = set;
        _writeItem = writeItem;
        _readItem = readItem;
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
            _writeItem(writer, item, Name, pass);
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

        var list = new List<TItem>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // The item reader is called on the first token of an item and must stop on its last
            // one, for an object its closing brace. Stopping earlier or later would make this loop
            // take a token from inside an item as the next item, or miss the closing bracket.
            list.Add(_readItem(ref reader, Name, pass));
        }

        // Set only once the whole array is read, so a failing item leaves the record's previous
        // list in place.
        _set(record, list);
    }
}
