using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>The JSON layout of one record type: its keys, in the order they are written.</summary>
internal interface IRecordSchema
{
    Type RecordType { get; }

    IReadOnlyList<string> KeyNames { get; }

    void WriteRecord(Utf8JsonWriter writer, object? record, JsonPass pass);

    object? ReadRecord(ref Utf8JsonReader reader, JsonPass pass);
}
