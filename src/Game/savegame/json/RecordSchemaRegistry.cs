using System.Collections.Concurrent;
using _Scripts.Services.Savegame.Json.Schemas;

namespace _Scripts.Services.Savegame.Json;

/// <summary>The layout of every record type, for writing and reading a record whose type is known only at run time.</summary>
internal static class RecordSchemaRegistry
{
    private static readonly ConcurrentDictionary<Type, IRecordSchema> Schemas = new();

    public static void Register(IRecordSchema schema) => Schemas.TryAdd(schema.RecordType, schema);

    public static IRecordSchema For(Type recordType)
    {
        // The payload's layout nests every other layout, so touching it declares them all.
        _ = RootJsonSchemas.Base;
        return Schemas.TryGetValue(recordType, out var schema)
            ? schema
            : throw new ArgumentException($"{recordType.Name} is no save-game record with a JSON layout.", nameof(recordType));
    }
}
