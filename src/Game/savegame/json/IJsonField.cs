using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>One field of a record: its key and how its value is written and read.</summary>
internal interface IJsonField<in TRecord>
{
    string Name { get; }

    JsonEncodedText EncodedName { get; }

    void Write(Utf8JsonWriter writer, TRecord record, JsonPass pass);

    /// <summary>Reads the value the reader stands on into the record.</summary>
    void Read(ref Utf8JsonReader reader, TRecord record, JsonPass pass);
}
