/*
 * Turns a table object into JSON text in memory; nothing here touches a file. Write takes the rows
 * and column order from the cached BalancingTableSchema, lays out the rows itself and passes each
 * cell to AppendValue, which picks the notation by the value's run-time type. The first value that
 * cannot be stored throws, so no partial text is returned.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace _Scripts.Core.Balancing;

/// <summary>
/// Writes a table in its stored form with one row per line, columns in declaration order and
/// numbers in their shortest round-trip form, so the same rows always give the same bytes and
/// a diff of a table file shows the rows that changed.
/// </summary>
public static partial class BalancingTableWriter
{
    private static readonly JsonSerializerOptions TextOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, TypeInfoResolver = BalancingTableWriter.TextJson.Default };

    [System.Text.Json.Serialization.JsonSerializable(typeof(string))]
    private sealed partial class TextJson : System.Text.Json.Serialization.JsonSerializerContext;

    public static string Write(IBalancingTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var schema = BalancingTableSchema.For(table.GetType());
        var rows = schema.GetRows(table);
        var text = new StringBuilder();
        text.Append("{\"Params\":[");
        for (var i = 0; i < rows.Count; i++)
        {
            // The separator goes before each row, so no comma trails the last one, which JSON
            // forbids.
            text.Append(i == 0 ? "\n" : ",\n");
            text.Append('{');
            var first = true;
            foreach (var column in schema.Columns)
            {
                if (!first)
                    text.Append(',');
                first = false;
                text.Append('"').Append(column.Name).Append("\":");
                AppendValue(text, column.GetValue(rows[i]), table.GetType().Name, i, column.Name);
            }

            text.Append('}');
        }

        // An empty table gives {"Params":[]} on one line; otherwise the closing bracket gets its
        // own line.
        text.Append(rows.Count == 0 ? "]}\n" : "\n]}\n");
        return text.ToString();
    }

    private static void AppendValue(StringBuilder text, object? value, string table, int row, string column)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case int i:
                text.Append(i.ToString(CultureInfo.InvariantCulture));
                break;
            case double d when double.IsFinite(d):
                text.Append(d.ToString("R", CultureInfo.InvariantCulture));
                break;
            // Formatted as a float, 0.1f gives 0.1; widened to double first it would give
            // 0.10000000149011612.
            case float f when float.IsFinite(f):
                text.Append(f.ToString("R", CultureInfo.InvariantCulture));
                break;
            case bool b:
                text.Append(b ? "true" : "false");
                break;
            case string s:
                text.Append(JsonSerializer.Serialize(s, (System.Text.Json.Serialization.Metadata.JsonTypeInfo<string>)TextOptions.GetTypeInfo(typeof(string))));
                break;
            // NaN and the infinities fail the guards above and end here, since JSON has no number
            // for them.
            default:
                throw new ArgumentException($"{table} row {row} column {column}: {value} cannot be stored.");
        }
    }
}
