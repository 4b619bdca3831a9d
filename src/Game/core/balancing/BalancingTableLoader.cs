using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Engine.Assets;

namespace _Scripts.Core.Balancing;

/// <summary>
/// Reads balancing tables from their stored form, <c>{"Params":[ {column: value, ...}, ... ]}</c>,
/// by resource path. Every fault stops the load with a <see cref="global::_Scripts.Core.Balancing.BalancingTableException"/>
/// that names the file, the row and the column, so a bad table fails at start-up and not when a
/// feature first reads it. A column missing from a row keeps its default (0, false or null).
/// </summary>
public sealed class BalancingTableLoader
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly Func<string, byte[]?> _readBytes;
    private readonly Func<Type, byte[], string, IBalancingTable> _parse = static (type, utf8, path) => Parse(type, utf8, path);
    private readonly bool _parseIsOwn = true;

    /// <param name="readText">Returns the text stored under a resource path, or null when there is none.</param>
    public BalancingTableLoader(Func<string, string?> readText)
    {
        ArgumentNullException.ThrowIfNull(readText);
        _readBytes = path => readText(path) is { } text ? Utf8NoBom.GetBytes(text) : null;
    }

    /// <summary>A loader that reads the table files through the engine's asset loader.</summary>
    public BalancingTableLoader(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        _readBytes = path => assets.Exists(path) ? Utf8Of(assets.LoadBytes(path, ".json")) : null;
    }

    /// <summary>
    /// A loader that reads the table files through the engine's asset loader and turns their bytes into tables with
    /// <paramref name="parse"/> instead of <see cref="Parse(Type, ReadOnlySpan{byte}, string)"/> (the tests, which start
    /// hundreds of games in one process, hand out copies of the tables they have parsed once).
    /// </summary>
    public BalancingTableLoader(AssetLoader assets, Func<Type, byte[], string, IBalancingTable> parse) : this(assets)
    {
        _parse = parse ?? throw new ArgumentNullException(nameof(parse));
        _parseIsOwn = false;
    }

    /// <summary>A loader over the files below a content root folder.</summary>
    public static BalancingTableLoader FromDirectory(string contentRoot) =>
        new(path =>
        {
            var file = Path.Combine(contentRoot, path);
            return File.Exists(file) ? File.ReadAllText(file) : null;
        });

    public T Load<T>(string resourcePath) where T : class, IBalancingTable => (T)Load(typeof(T), resourcePath);

    /// <summary>How many bytes of table text this loader has read.</summary>
    public long BytesRead { get; private set; }

    public IBalancingTable Load(Type tableType, string resourcePath) => Load(tableType, resourcePath, null);

    /// <summary>
    /// Reads a table keeping only the texts <paramref name="texts"/> keeps (every text when null); a loader given its
    /// own way to parse keeps every text.
    /// </summary>
    public IBalancingTable Load(Type tableType, string resourcePath, IBalancingTextFilter? texts)
    {
        var utf8 = _readBytes(resourcePath)
            ?? throw new BalancingTableException(resourcePath, null, null, "the file is missing.");
        BytesRead += utf8.Length;
        return texts != null && _parseIsOwn ? Parse(tableType, utf8, resourcePath, texts) : _parse(tableType, utf8, resourcePath);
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

    /// <summary>A set of every table of the catalog that reads each one when it is first needed.</summary>
    public BalancingTableSet OnDemand() => BalancingTableSet.OnDemand(this, BalancingTableCatalog.All);

    /// <summary>The same, a table named in <paramref name="firstReads"/> read keeping only the texts its filter keeps.</summary>
    public BalancingTableSet OnDemand(IReadOnlyDictionary<Type, IBalancingTextFilter> firstReads) =>
        BalancingTableSet.OnDemand(this, BalancingTableCatalog.All, firstReads);

    /// <summary>Turns the stored text of a table into a table of the given class.</summary>
    public static IBalancingTable Parse(Type tableType, string text, string resourcePath) =>
        Parse(tableType, Utf8NoBom.GetBytes(text ?? throw new ArgumentNullException(nameof(text))), resourcePath);

    /// <summary>
    /// Turns the UTF-8 bytes of a table into a table of the given class, in one pass over the bytes without
    /// building a document tree. The faults are reported in the order a whole-document reader would find them:
    /// a syntax error anywhere first, then a root that is not an object, then an unknown field beside
    /// <c>Params</c>, then a <c>Params</c> that is not a list, then the first bad row of the last <c>Params</c>.
    /// </summary>
    public static IBalancingTable Parse(Type tableType, ReadOnlySpan<byte> utf8, string resourcePath) => Parse(tableType, utf8, resourcePath, null);

    /// <summary>The same, keeping only the texts <paramref name="texts"/> keeps (every text when null); the faults found are the same.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "Every table class comes from BalancingTableCatalog, which keeps all of it and its nested row class in a program compiled ahead of time.")]
    public static IBalancingTable Parse(Type tableType, ReadOnlySpan<byte> utf8, string resourcePath, IBalancingTextFilter? texts)
    {
        var schema = BalancingTableSchema.For(tableType);
        var table = (IBalancingTable)(Activator.CreateInstance(tableType)
            ?? throw new InvalidOperationException($"{tableType.Name} cannot be created."));
        var rows = schema.GetRows(table);

        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        BalancingTableException? structureError = null;
        BalancingTableException? rowError = null;
        var paramsIsList = false;
        var sawParams = false;
        try
        {
            reader.Read();
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                structureError = new BalancingTableException(resourcePath, null, null, "the file must hold an object with a \"Params\" list.");
                reader.Skip();
            }
            else
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var isParams = reader.ValueTextEquals("Params"u8);
                    if (!isParams)
                    {
                        structureError ??= new BalancingTableException(resourcePath, null, null, $"unknown field '{reader.GetString()}' beside \"Params\".");
                        reader.Read();
                        reader.Skip();
                        continue;
                    }

                    // A second "Params" would silently replace the first: the file is damaged.
                    if (sawParams)
                    {
                        structureError ??= new BalancingTableException(resourcePath, null, "Params", "the member \"Params\" appears twice in the file.");
                        reader.Read();
                        reader.Skip();
                        continue;
                    }

                    sawParams = true;
                    rows.Clear();
                    rowError = null;
                    reader.Read();
                    paramsIsList = reader.TokenType == JsonTokenType.StartArray;
                    if (!paramsIsList)
                    {
                        reader.Skip();
                        continue;
                    }

                    var index = 0;
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    {
                        if (rowError != null || structureError != null)
                        {
                            reader.Skip();
                            continue;
                        }

                        var row = ReadRow(schema, ref reader, utf8, resourcePath, index, texts, out rowError);
                        if (row != null) rows.Add(row);
                        index++;
                    }
                }
            }

            // Whatever follows the root value must be nothing but white space.
            while (reader.Read()) { }
        }
        catch (JsonException e)
        {
            throw new BalancingTableException(resourcePath, null, null,
                $"the file is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}).", e);
        }

        if (structureError != null) throw structureError;
        if (!sawParams || !paramsIsList)
            throw new BalancingTableException(resourcePath, null, null, "the file must hold an object with a \"Params\" list.");
        if (rowError != null) throw rowError;
        CheckNumbers(schema, rows, resourcePath);
        CheckItemIds(schema, rows, resourcePath);
        CheckKey(schema, rows, resourcePath);
        return table;
    }

    /// <summary>
    /// Every number of a table is a price, a value, an amount, a time, a level, a count, an id or a kind, which the
    /// readers take as 0 or more; only the columns <see cref="BalancingTableRelations.SignedColumns"/> lists are read
    /// as signed. A number below 0 anywhere else stops the start like any other bad value. A key/value table (one text
    /// column naming the key, one number) names the key beside the column.
    /// </summary>
    private static void CheckNumbers(BalancingTableSchema schema, System.Collections.IList rows, string resourcePath)
    {
        var numeric = schema.Columns.Where(c => c.FieldType == typeof(int) || c.FieldType == typeof(float) || c.FieldType == typeof(double)).ToArray();
        var checkedColumns = numeric.Where(c => !BalancingTableRelations.IsSigned(schema.TableType, c.Name)).ToArray();
        var key = numeric.Length == 1 && schema.Columns.Count == 2 ? schema.Columns.FirstOrDefault(c => c.FieldType == typeof(string)) : null;
        for (var index = 0; index < rows.Count; index++)
        {
            var row = rows[index]!;
            foreach (var column in checkedColumns)
            {
                var value = column.GetValue(row);
                var number = value is int i ? i : Convert.ToDouble(value, CultureInfo.InvariantCulture);
                if (number >= 0) continue;
                var shown = key != null && key.GetValue(row) is string name ? $"{column.Name}' of '{name}" : column.Name;
                var what = column.FieldType == typeof(int) ? "an id, level, count, time or kind" : "a price, value, amount or time";
                throw new BalancingTableException(resourcePath, index, shown,
                    $"{what} must be 0 or more, found {BalancingTableKeyValue.Text(value)}.");
            }
        }
    }

    /// <summary>A column read as an item id names an item of <see cref="_Scripts.Core.Shop.Enums.ItemId"/>.</summary>
    private static void CheckItemIds(BalancingTableSchema schema, System.Collections.IList rows, string resourcePath)
    {
        var columns = schema.Columns.Where(c => c.FieldType == typeof(int) && BalancingTableRelations.IsItemId(schema.TableType, c.Name)).ToArray();
        if (columns.Length == 0) return;
        for (var index = 0; index < rows.Count; index++)
        {
            foreach (var column in columns)
            {
                var value = (int)column.GetValue(rows[index])!;
                if (!Enum.IsDefined((_Scripts.Core.Shop.Enums.ItemId)value))
                    throw new BalancingTableException(resourcePath, index, column.Name,
                        $"names the item {value.ToString(CultureInfo.InvariantCulture)}, which this build does not know.");
            }
        }
    }

    /// <summary>
    /// A table holds one row per value of its key: the key <see cref="BalancingTableRelations"/> declares for it, else,
    /// for a table whose first column is <c>Id</c>, that id, or, where the next column is an id too (<c>Id</c> and
    /// <c>RarityId</c>), that pair.
    /// </summary>
    private static void CheckKey(BalancingTableSchema schema, System.Collections.IList rows, string resourcePath)
    {
        var key = KeyColumns(schema);
        if (key.Length == 0) return;
        // Most keys are one or two whole numbers (the large level tables among them): those are packed into one number.
        if (key.Length <= 2 && key.All(c => c.FieldType == typeof(int)))
        {
            var packed = new Dictionary<long, int>(rows.Count);
            for (var index = 0; index < rows.Count; index++)
            {
                var row = rows[index]!;
                var value = ((long)(int)key[0].GetValue(row)! << 32) | (uint)(key.Length > 1 ? (int)key[1].GetValue(row)! : 0);
                if (!packed.TryAdd(value, index))
                    throw new BalancingTableException(resourcePath, index, key[^1].Name,
                        $"repeats the {BalancingTableKeyValue.Of(key, row).Describe(key)} of row {packed[value]}.");
            }
            return;
        }

        var seen = new Dictionary<BalancingTableKeyValue, int>();
        for (var index = 0; index < rows.Count; index++)
        {
            var value = BalancingTableKeyValue.Of(key, rows[index]!);
            if (!seen.TryAdd(value, index))
                throw new BalancingTableException(resourcePath, index, key[^1].Name, $"repeats the {value.Describe(key)} of row {seen[value]}.");
        }
    }

    /// <summary>The columns a table is keyed by (none for a table without a key).</summary>
    internal static FieldInfo[] KeyColumns(BalancingTableSchema schema)
    {
        if (BalancingTableRelations.KeyOf(schema.TableType) is { } declared)
            return declared.Columns.Select(name => schema.ColumnsByName.TryGetValue(name, out var column)
                ? column
                : throw new InvalidOperationException($"{schema.TableType.Name} has no key column {name}.")).ToArray();
        var columns = schema.Columns;
        if (columns.Count == 0 || columns[0].Name != "Id" || columns[0].FieldType != typeof(int)) return [];
        return columns.Count > 1 && columns[1].FieldType == typeof(int) && columns[1].Name.EndsWith("Id", StringComparison.Ordinal)
            ? columns.Take(2).ToArray()
            : columns.Take(1).ToArray();
    }

    /// <summary>
    /// Reads the row whose first token is current and leaves the reader on its last token. A bad row yields null
    /// and its fault in <paramref name="error"/>, with the rest of the row skipped.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Every table class comes from BalancingTableCatalog, which keeps all of it and its nested row class in a program compiled ahead of time.")]
    private static object? ReadRow(BalancingTableSchema schema, ref Utf8JsonReader reader, ReadOnlySpan<byte> utf8, string resourcePath, int index,
        IBalancingTextFilter? texts, out BalancingTableException? error)
    {
        error = null;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            error = new BalancingTableException(resourcePath, index, null, $"a row must be an object, found {Describe(ref reader, utf8)}.");
            reader.Skip();
            return null;
        }

        var row = Activator.CreateInstance(schema.RowType)!;
        var columns = schema.Columns;
        Span<bool> seen = columns.Count <= 256 ? stackalloc bool[columns.Count] : new bool[columns.Count];
        var previous = -1;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (error != null)
            {
                reader.Read();
                reader.Skip();
                continue;
            }

            // Column names are matched on their bytes; only an escaped name is decoded first.
            var at = reader.ValueIsEscaped
                ? (schema.ColumnsByName.TryGetValue(reader.GetString()!, out var named) ? IndexOf(columns, named) : -1)
                : schema.IndexOf(reader.ValueSpan, previous);
            var name = at >= 0 ? columns[at].Name : reader.GetString()!;
            reader.Read();
            if (at < 0)
                error = new BalancingTableException(resourcePath, index, name, $"{schema.TableType.Name} has no such column.");
            else if (seen[at])
                error = new BalancingTableException(resourcePath, index, name, "the column appears twice in the row.");
            else
            {
                seen[at] = true;
                previous = at;
                var column = columns[at];
                if (texts != null && column.FieldType == typeof(string) && reader.TokenType is JsonTokenType.String or JsonTokenType.Null)
                {
                    // A text or null, as the column asks; one the filter leaves out stays null.
                    if (texts.Keeps(row, column.Name)) column.SetValue(row, reader.GetString());
                }
                else if (TryReadValue(column.FieldType, ref reader, out var value))
                    column.SetValue(row, value);
                else
                    error = new BalancingTableException(resourcePath, index, column.Name, $"expected {Expected(column.FieldType)}, found {Describe(ref reader, utf8)}.");
            }
            reader.Skip();
        }

        return error == null ? row : null;
    }

    private static int IndexOf(IReadOnlyList<FieldInfo> columns, FieldInfo column)
    {
        for (var i = 0; i < columns.Count; i++)
            if (columns[i] == column) return i;
        return -1;
    }

    // Most cells hold small whole numbers and flags; their boxes are shared instead of made per cell.
    private static readonly object[] SmallInts = Enumerable.Range(SmallIntFrom, SmallIntCount).Select(i => (object)i).ToArray();
    private const int SmallIntFrom = -16;
    private const int SmallIntCount = 1040;
    private static readonly object True = true;
    private static readonly object False = false;

    private static object Box(int value) =>
        (uint)(value - SmallIntFrom) < SmallIntCount ? SmallInts[value - SmallIntFrom] : value;

    private static bool TryReadValue(Type type, ref Utf8JsonReader reader, out object? value)
    {
        value = null;
        var token = reader.TokenType;
        if (type == typeof(int))
        {
            if (token == JsonTokenType.Number && reader.TryGetInt32(out var i))
            {
                value = Box(i);
                return true;
            }
        }
        else if (type == typeof(double))
        {
            if (token == JsonTokenType.Number && reader.TryGetDouble(out var d) && double.IsFinite(d))
            {
                value = d;
                return true;
            }
        }
        else if (type == typeof(float))
        {
            if (token == JsonTokenType.Number && reader.TryGetSingle(out var f) && float.IsFinite(f))
            {
                value = f;
                return true;
            }
        }
        else if (type == typeof(bool))
        {
            if (token is JsonTokenType.True or JsonTokenType.False)
            {
                value = token == JsonTokenType.True ? True : False;
                return true;
            }
        }
        else if (type == typeof(string))
        {
            if (token == JsonTokenType.String)
            {
                value = reader.GetString();
                return true;
            }
            if (token == JsonTokenType.Null)
                return true;
        }

        return false;
    }

    /// <summary>Bytes without a UTF-8 byte order mark; other encodings and invalid UTF-8 go through text decoding as a text file read would.</summary>
    private static byte[] Utf8Of(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble)) return bytes[Encoding.UTF8.Preamble.Length..];
        var utf16 = bytes.Length >= 2 && ((bytes[0] == 0xFE && bytes[1] == 0xFF) || (bytes[0] == 0xFF && bytes[1] == 0xFE));
        if (!utf16 && System.Text.Unicode.Utf8.IsValid(bytes)) return bytes;
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return Utf8NoBom.GetBytes(text.ReadToEnd());
    }

    private static string Expected(Type type) =>
        type == typeof(int) ? "a 32-bit integer"
        : type == typeof(double) ? "a finite number"
        : type == typeof(float) ? "a finite 32-bit number"
        : type == typeof(bool) ? "true or false"
        : "a text or null";

    /// <summary>How a value is named in a fault: "an object", "a list", or its text as written (at most 40 characters).</summary>
    private static string Describe(ref Utf8JsonReader reader, ReadOnlySpan<byte> utf8)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return "an object";
            case JsonTokenType.StartArray:
                return "a list";
        }

        var start = (int)reader.TokenStartIndex;
        var raw = Encoding.UTF8.GetString(utf8[start..(int)reader.BytesConsumed]);
        if (raw.Length > 40)
            raw = raw[..40] + "...";
        return raw;
    }
}
