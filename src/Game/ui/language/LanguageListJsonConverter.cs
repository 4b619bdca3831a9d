/*
 * Read walks the JSON array entry by entry and gives each one of two routes: a string must be the
 * exact, case-sensitive name of a defined language, and a number must be the value of one.
 * Anything else stops the read with a JsonException. Write puts out names only, so a list read
 * from numbers is saved as names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using _Scripts.Core.Localization.Enums;

namespace _Scripts.Entities.Ui.Languages;

/// <summary>Reads and writes a list of languages by name ("English", "German", ...); an unknown name or number fails naming its place.</summary>
internal sealed class LanguageListJsonConverter : JsonConverter<List<Language>>
{
    public override List<Language> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A list of languages must be a JSON array of language names.");
        var languages = new List<Language>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // The count of entries read so far is the zero-based place of this one: a bad third
            // entry is reported at index 2.
            var index = languages.Count;
            Language language;
            if (reader.TokenType == JsonTokenType.String)
            {
                var name = reader.GetString();
                // Enum.TryParse also accepts digits in a string, so int.TryParse is there to
                // refuse them.
                if (!Enum.TryParse(name, false, out language) || !Enum.IsDefined(language) || int.TryParse(name, out _))
                    throw new JsonException($"Unknown language '{name}' at index {index}.");
            }
            else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value) && Enum.IsDefined((Language)value))
                language = (Language)value;
            else throw new JsonException($"Unknown language at index {index}: expected a language name.");
            languages.Add(language);
        }
        return languages;
    }

    public override void Write(Utf8JsonWriter writer, List<Language> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var language in value) writer.WriteStringValue(language.ToString());
        writer.WriteEndArray();
    }
}
