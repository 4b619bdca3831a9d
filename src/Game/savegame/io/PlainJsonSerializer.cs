using System.Collections;
using System.Globalization;
using System.Text;
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Json;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// The JSON text of a value for the migration's path helpers. An object must be a save-game record (or a list of
/// records) and is written in the save game's own layout, so what a migration inserts reads back like any stored
/// record; anything else (a number or text passed as an object, an object without fields, a type of no record)
/// is refused. Non-finite numbers are told to the logger given (none when none is).
/// </summary>
public sealed class PlainJsonSerializer(ILogger? logger = null) : ISerializer
{
    private const string NotARecord = "savegameData is no proper type to serialize. Make sure to only serialize objects";

    public string Serialize(object savegameData)
    {
        if (savegameData == null) throw new ArgumentNullException(nameof(savegameData), "savegameData is null.");
        return savegameData switch
        {
            AbstractSavegameData record => SerializeRecord(record),
            IEnumerable list and not string => SerializeList(list),
            _ => throw new ArgumentException(NotARecord + " (got " + savegameData.GetType().Name + ")", nameof(savegameData)),
        };
    }

    public string Serialize(string value) => value;
    public string Serialize(int value) => value.ToString(CultureInfo.InvariantCulture);
    public string Serialize(long value) => value.ToString(CultureInfo.InvariantCulture);
    public string Serialize(double value) => value.ToString(CultureInfo.InvariantCulture);
    public string Serialize(float value) => value.ToString(CultureInfo.InvariantCulture);

    private string SerializeRecord(AbstractSavegameData record)
    {
        try
        {
            return SavegameJson.SerializeRecord(record, logger);
        }
        catch (ArgumentException e)
        {
            throw new ArgumentException(NotARecord + " (" + e.Message + ")", "savegameData", e);
        }
    }

    private string SerializeList(IEnumerable list)
    {
        var text = new StringBuilder("[");
        foreach (var entry in list)
        {
            if (text.Length > 1) text.Append(',');
            text.Append(entry switch
            {
                null => "null",
                AbstractSavegameData record => SerializeRecord(record),
                _ => throw new ArgumentException(NotARecord + " (a list entry is " + entry.GetType().Name + ")", "savegameData"),
            });
        }
        return text.Append(']').ToString();
    }
}
