using System.Globalization;
using System.Text.Json;

namespace _Scripts.Services.Savegame;

public sealed class PlainJsonSerializer : ISerializer
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    // The writer's text for a value that has no serializable fields, kept to refuse such values.
    private readonly string _nonRecordText = JsonSerializer.Serialize<object>(1, Options);

    public string Serialize(object savegameData)
    {
        if (savegameData == null) throw new ArgumentNullException(nameof(savegameData), "savegameData is null.");
        var text = JsonSerializer.Serialize(savegameData, savegameData.GetType(), Options);
        if (text == _nonRecordText)
            throw new ArgumentException("savegameData is no proper type to serialize. Make sure to only serialize objects");
        return text;
    }

    public string Serialize(string value) => value;
    public string Serialize(int value) => value.ToString(CultureInfo.InvariantCulture);
    public string Serialize(long value) => value.ToString(CultureInfo.InvariantCulture);
    public string Serialize(double value) => value.ToString(CultureInfo.InvariantCulture);
    public string Serialize(float value) => value.ToString(CultureInfo.InvariantCulture);
}
