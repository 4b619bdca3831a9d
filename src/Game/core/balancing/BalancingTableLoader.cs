using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Engine.Assets;

namespace _Scripts.Core.Balancing;

/// <summary>
/// Reads balancing tables from their stored form, <c>{"Params":[ {column: value, ...}, ... ]}</c>,
/// by resource path. Every fault stops the load with a <see cref="BalancingTableException"/>
/// that names the file, the row and the column, so a bad table fails at start-up and not when a
/// feature first reads it. A column missing from a row keeps its default (0, false or null).
/// </summary>
public sealed class BalancingTableLoader
{
    private readonly Func<string, string?> _readText;

    /// <param name="readText">Returns the text stored under a resource path, or null when there is none.</param>
    public BalancingTableLoader(Func<string, string?> readText)
    {
        _readText = readText ?? throw new ArgumentNullException(nameof(readText));
    }

    /// <summary>A loader that reads the table files through the engine's asset loader.</summary>
    public BalancingTableLoader(AssetLoader assets)
        : this(path => (assets ?? throw new ArgumentNullException(nameof(assets))).Exists(path) ? assets.LoadText(path) : null)
    {
    }

    /// <summary>A loader over the files below a content root folder.</summary>
    public static BalancingTableLoader FromDirectory(string contentRoot) =>
        new(path =>
        {
            var file = Path.Combine(contentRoot, path);
            return File.Exists(file) ? File.ReadAllText(file) : null;
        });

    public T Load<T>(string resourcePath) where T : class, IBalancingTable => (T)Load(typeof(T), resourcePath);

    public IBalancingTable Load(Type tableType, string resourcePath)
    {
        var text = _readText(resourcePath)
            ?? throw new BalancingTableException(resourcePath, null, null, "the file is missing.");
        return Parse(tableType, text, resourcePath);
    }

    /// <summary>Loads every table of the catalog and the event twin of each pair.</summary>
    public BalancingTableSet LoadAll()
    {
        var set = new BalancingTableSet();
        foreach (var info in BalancingTableCatalog.All)
        {
            set.Add(info, Load(info.TableType, info.ResourcePath), info.HasEventTwin ? Load(info.TableType, info.EventResourcePath) : null);
        }

        return set;
    }

    /// <summary>Turns the stored text of a table into a table of the given class.</summary>
    public static IBalancingTable Parse(Type tableType, string text, string resourcePath)
    {
        var schema = BalancingTableSchema.For(tableType);
        var table = (IBalancingTable)(Activator.CreateInstance(tableType)
            ?? throw new InvalidOperationException($"{tableType.Name} cannot be created."));
        var rows = schema.GetRows(table);

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new BalancingTableException(resourcePath, null, null,
                $"the file is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}).", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new BalancingTableException(resourcePath, null, null, "the file must hold an object with a \"Params\" list.");

            JsonElement? paramsElement = null;
            foreach (var property in root.EnumerateObject())
            {
                if (property.Name != "Params")
                    throw new BalancingTableException(resourcePath, null, null, $"unknown field '{property.Name}' beside \"Params\".");
                paramsElement = property.Value;
            }

            if (paramsElement is not { ValueKind: JsonValueKind.Array } list)
                throw new BalancingTableException(resourcePath, null, null, "the file must hold an object with a \"Params\" list.");

            var index = 0;
            foreach (var rowElement in list.EnumerateArray())
            {
                rows.Add(ParseRow(schema, rowElement, resourcePath, index));
                index++;
            }
        }

        return table;
    }

    private static object ParseRow(BalancingTableSchema schema, JsonElement element, string resourcePath, int index)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new BalancingTableException(resourcePath, index, null, $"a row must be an object, found {Describe(element)}.");

        var row = Activator.CreateInstance(schema.RowType)!;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (!schema.ColumnsByName.TryGetValue(property.Name, out var column))
                throw new BalancingTableException(resourcePath, index, property.Name, $"{schema.TableType.Name} has no such column.");
            if (!seen.Add(property.Name))
                throw new BalancingTableException(resourcePath, index, property.Name, "the column appears twice in the row.");
            column.SetValue(row, ReadValue(column, property.Value, resourcePath, index));
        }

        return row;
    }

    private static object? ReadValue(FieldInfo column, JsonElement value, string resourcePath, int index)
    {
        var type = column.FieldType;
        if (type == typeof(int))
        {
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i))
                return i;
        }
        else if (type == typeof(double))
        {
            if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var d) && double.IsFinite(d))
                return d;
        }
        else if (type == typeof(float))
        {
            if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f))
                return f;
        }
        else if (type == typeof(bool))
        {
            if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                return value.GetBoolean();
        }
        else if (type == typeof(string))
        {
            if (value.ValueKind == JsonValueKind.String)
                return value.GetString();
            if (value.ValueKind == JsonValueKind.Null)
                return null;
        }

        throw new BalancingTableException(resourcePath, index, column.Name, $"expected {Expected(type)}, found {Describe(value)}.");
    }

    private static string Expected(Type type) =>
        type == typeof(int) ? "a 32-bit integer"
        : type == typeof(double) ? "a finite number"
        : type == typeof(float) ? "a finite 32-bit number"
        : type == typeof(bool) ? "true or false"
        : "a text or null";

    private static string Describe(JsonElement value)
    {
        var raw = value.GetRawText();
        if (raw.Length > 40)
            raw = raw[..40] + "...";
        return value.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            _ => string.Create(CultureInfo.InvariantCulture, $"{raw}"),
        };
    }
}
