using System.Globalization;
using Engine.Runtime;

namespace _Scripts.Core.Promises;

/// <summary>Writes the promise library's notes to the engine's log.</summary>
internal static class PromiseLog
{
    internal static void Debug(string format, object? first, object? second) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, ToText(first), ToText(second)));

    /// <summary>
    /// Numbers and texts as they are, exceptions by type and message, other values by their own text. (No reflection-based
    /// JSON here: the shipped program is compiled ahead of time and trimmed, where that cannot serialise arbitrary types.)
    /// </summary>
    internal static string ToText(object? value)
    {
        switch (value)
        {
            case null: return "null";
            case string s: return s;
            case Exception e: return e.GetType().Name + ": " + e.Message;
            case IFormattable f when value.GetType().IsPrimitive || value is decimal: return f.ToString(null, CultureInfo.InvariantCulture);
        }
        return value.ToString() ?? string.Empty;
    }
}
