/*
 * Checks what PlainJsonSerializer accepts and how it writes it. Records and lists of records must
 * come out in the layout of SavegameJson, and numbers as invariant text. Other values passed as
 * object must be refused with an ArgumentException whose message starts with a fixed text.
 */
using System.Globalization;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Json;

namespace Game.Tests.Savegame.IO;

public class PlainJsonSerializerTests
{
    private readonly PlainJsonSerializer _serializer = new();

    [Fact]
    public void A_record_and_a_list_of_records_are_written_in_the_save_games_layout()
    {
        var record = new CurrencySavegameData { Amount = 12.5 };

        var text = _serializer.Serialize(record);
        var list = _serializer.Serialize(new List<CurrencySavegameData> { record, new() { Amount = double.NaN } });

        Assert.Equal(SavegameJson.SerializeRecord(record), text);
        Assert.Equal(12.5, SavegameJson.DeserializeRecord<CurrencySavegameData>(text)!.Amount);
        // NaN has no JSON number form, so it is expected as the string "NaN" inside an otherwise
        // ordinary record.
        Assert.Equal("[" + text + ",{\"Amount\":\"NaN\"}]", list);
    }

    /// <summary>
    /// Deriving from the record base class is not enough to be accepted; this type reaches the case
    /// where no layout is known for it.
    /// </summary>
    private sealed class RecordWithoutLayout : AbstractSavegameData;

    private sealed class NoFields;

    /// <summary>
    /// Values are held as object, so even the integers arrive with that static type and are
    /// refused, unlike the typed numbers in the culture test. The last case starts with a valid
    /// record, so checking the first list entry alone would not pass.
    /// </summary>
    public static TheoryData<string, object> NotRecords => new()
    {
        { "the integer 1", 1 },
        { "another integer", 2 },
        { "text passed as an object", "text" },
        { "an object without fields", new NoFields() },
        { "an object with fields of no record", new { Amount = 1 } },
        { "a record type without a layout", new RecordWithoutLayout() },
        { "a list holding a number", new List<object> { new CurrencySavegameData(), 3 } },
    };

    [Theory]
    [MemberData(nameof(NotRecords))]
    public void What_is_not_a_save_game_record_is_refused(string _, object value)
    {
        var error = Assert.Throws<ArgumentException>(() => _serializer.Serialize(value));
        Assert.StartsWith("savegameData is no proper type to serialize. Make sure to only serialize objects", error.Message);
    }

    [Fact]
    public void Null_is_refused_by_name_and_numbers_use_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German formatting uses a decimal comma, so culture-dependent code would write 0,25
        // instead of 0.25.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal("savegameData", Assert.Throws<ArgumentNullException>(() => _serializer.Serialize((object)null!)).ParamName);
            Assert.Equal("0.25", _serializer.Serialize(0.25));
            Assert.Equal("1.5", _serializer.Serialize(1.5f));
            Assert.Equal("-7", _serializer.Serialize(-7L));
        }
        finally
        {
            // Restored even when an assertion throws, so that later code in the same context does
            // not run with German formatting.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
