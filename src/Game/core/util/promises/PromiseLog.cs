using System.Text.Json;
using Engine.Runtime;

namespace Packages.Utility.Promises;

/// <summary>Writes the promise library's notes to the engine's log console.</summary>
internal static class PromiseLog
{
    internal static void Debug(string format, object? first, object? second) =>
        EngineLog.Info(string.Format(format, ToText(first), ToText(second)));

    internal static void UnhandledRejection(object? reason) =>
        EngineLog.Error("Unhandled promise rejection: " + (reason is Exception e ? e.ToString() : ToText(reason)));

    /// <summary>Numbers and texts are written as they are; other values as their JSON text.</summary>
    internal static string ToText(object? value)
    {
        switch (value)
        {
            case null: return "null";
            case string s: return s;
            case Exception e: return e.GetType().Name + ": " + e.Message;
            case IFormattable f when value.GetType().IsPrimitive || value is decimal: return f.ToString(null, System.Globalization.CultureInfo.InvariantCulture);
        }
        try
        {
            return JsonSerializer.Serialize(value, value.GetType(), new JsonSerializerOptions { IncludeFields = true });
        }
        catch (Exception)
        {
            return value.ToString() ?? string.Empty;
        }
    }
}
