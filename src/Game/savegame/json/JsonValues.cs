/*
 * Converts single JSON tokens to and from .NET values for the field classes and schemas. The
 * readers work on the token the reader already stands on and do not advance it, so the caller
 * moves to the value first and past it afterwards. A token of the wrong kind or range ends in a
 * JsonException built by Mismatch, which names the key and the byte position. Doubles also report
 * non-finite values to the JsonPass, which counts them for one log entry per text.
 */
using System.Globalization;
using System.Text.Json;

namespace _Scripts.Services.Savegame.Json;

/// <summary>Writing and reading of the scalar value kinds of the save-game records.</summary>
internal static class JsonValues
{
    /// <summary>
    /// These spellings are part of the stored format: ReadDouble matches them exactly, case
    /// included, so changing one makes texts that hold the old spelling fail to load.
    /// </summary>
    public const string NaNLiteral = "NaN";
    public const string PositiveInfinityLiteral = "Infinity";
    public const string NegativeInfinityLiteral = "-Infinity";

    public static void WriteDouble(Utf8JsonWriter writer, double value, string key, JsonPass pass)
    {
        if (double.IsFinite(value))
        {
            writer.WriteNumberValue(value);
            return;
        }

        // JSON has no number form for these values and WriteNumberValue throws on them, so they
        // are noted and written as strings.
        pass.NoteNonFinite(key);
        writer.WriteStringValue(double.IsNaN(value) ? NaNLiteral
            : double.IsPositiveInfinity(value) ? PositiveInfinityLiteral
            : NegativeInfinityLiteral);
    }

    public static double ReadDouble(ref Utf8JsonReader reader, string key, JsonPass pass)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            if (!reader.TryGetDouble(out var number))
            {
                throw Mismatch(key, "a number", ref reader);
            }

            // A number token can be valid JSON and still overflow a double, as 1e999 does; where
            // that parses to infinity it is counted like a literal and kept.
            if (!double.IsFinite(number))
            {
                pass.NoteNonFinite(key);
            }

            return number;
        }

        if (reader.TokenType == JsonTokenType.String)
        {
            var text = reader.GetString();
            double? literal = text switch
            {
                NaNLiteral => double.NaN,
                PositiveInfinityLiteral => double.PositiveInfinity,
                NegativeInfinityLiteral => double.NegativeInfinity,
                _ => null,
            };
            if (literal is { } value)
            {
                pass.NoteNonFinite(key);
                return value;
            }
        }

        // Reached by a string that is none of the three literals, so "12.5" in quotes is refused,
        // and by other token kinds, null included.
        throw Mismatch(key, "a number", ref reader);
    }

    public static int ReadInt(ref Utf8JsonReader reader, string key)
    {
        // The token kind is tested first because TryGetInt32 throws InvalidOperationException on a
        // token that is not a number. It returns false for 1.5 or 2147483648, so fractions and
        // overflow are refused rather than rounded or wrapped.
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
        {
            throw Mismatch(key, "a 32-bit integer", ref reader);
        }

        return value;
    }

    public static long ReadLong(ref Utf8JsonReader reader, string key)
    {
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt64(out var value))
        {
            throw Mismatch(key, "a 64-bit integer", ref reader);
        }

        return value;
    }

    public static bool ReadBool(ref Utf8JsonReader reader, string key)
    {
        return reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => throw Mismatch(key, "true or false", ref reader),
        };
    }

    public static string? ReadString(ref Utf8JsonReader reader, string key)
    {
        return reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Null => null,
            _ => throw Mismatch(key, "a string", ref reader),
        };
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw in a switch arm.
    /// The reader must still stand on the offending token, since its kind and start offset go into
    /// the message; the offset counts UTF-8 bytes, not characters.
    /// </summary>
    public static JsonException Mismatch(string key, string expected, ref Utf8JsonReader reader)
    {
        return new JsonException(string.Format(
            CultureInfo.InvariantCulture,
            "Key '{0}' holds {1} where {2} was expected (byte {3}).",
            key,
            reader.TokenType,
            expected,
            reader.TokenStartIndex));
    }
}
