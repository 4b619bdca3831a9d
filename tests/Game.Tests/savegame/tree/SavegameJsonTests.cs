/*
 * Checks the JSON form of the savegame records: key order, number and text formats, tolerance for
 * unknown keys, and the errors raised for bad input. Most tests write a payload or metadata object
 * to text, read it back and compare either the values or a second writing of the same text.
 * RecordFields supplies the expected field order by reflection, so a field added to a record
 * without a matching layout entry makes these tests fail. RecordingLogger captures the errors
 * reported for non-finite numbers.
 */
using System.Reflection;
using System.Text.Json;
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Json;

namespace Game.Tests.Savegame.Tree;

public class SavegameJsonTests
{
    [Fact]
    public void FullyPopulatedPayloadRoundTripsToIdenticalTextInDeclarationOrder()
    {
        var payload = TreeFiller.Filled<PayloadSavegameData>();

        var text = SavegameJson.SerializePayload(payload);
        // Comparing two texts covers the whole tree without needing equality on the records.
        var reread = SavegameJson.SerializePayload(SavegameJson.DeserializePayload(text));

        Assert.Equal(text, reread);
        // Since each field was filled, a null in the text would mean that a value was lost. The
        // check for spaces shows that the output is compact, and it holds only while the filled
        // texts contain none.
        Assert.DoesNotContain("null", text);
        Assert.DoesNotContain(" ", text);
        using var document = JsonDocument.Parse(text);
        AssertKeysInDeclarationOrder(document.RootElement, typeof(PayloadSavegameData), "Payload");
    }

    [Fact]
    public void EveryRecordTypeHasALayoutWithAllItsFieldsInDeclarationOrder()
    {
        // Static classes are both abstract and sealed to reflection. Open generic ones are skipped
        // because their static fields can't be read. ToDictionary throws on a repeated key, so two
        // layouts for the same record type fail here too.
        var layouts = typeof(SavegameJson).Assembly.GetTypes()
            .Where(t => t.IsAbstract && t.IsSealed && !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(f => typeof(IRecordSchema).IsAssignableFrom(f.FieldType))
            .Select(f => f.GetValue(null))
            .OfType<IRecordSchema>()
            .ToDictionary(s => s.RecordType);

        foreach (var recordType in RecordFields.AllRecordTypes())
        {
            Assert.True(layouts.ContainsKey(recordType), $"{recordType.Name} has no JSON layout.");
            // The comparison is ordered, so a layout with all the right keys in the wrong sequence
            // fails as well.
            Assert.Equal(RecordFields.Of(recordType).Select(f => f.Name), layouts[recordType].KeyNames);
        }
    }

    [Fact]
    public void ReadingMatchesKeysInAnyOrderIgnoresUnknownKeysAndKeepsDefaultsOfAbsentOnes()
    {
        // The unknown key comes first and holds nested arrays and objects, so the reader must skip
        // a whole value, not a single token. Extra does the same inside a known record, and
        // DailyRewards stands ahead of SuperCash.
        const string json = """
            {"Unknown":{"deep":[1,{"x":null}]},"DailyRewardsSavegameData":{"ClaimedAtTicks":636000000000000000,"Day":4,"Extra":true},
             "SuperCashSavegameData":{"Amount":12.5}}
            """;

        var payload = SavegameJson.DeserializePayload(json);

        Assert.Equal(4, payload.DailyRewardsSavegameData!.Day);
        Assert.Equal(636000000000000000, payload.DailyRewardsSavegameData.ClaimedAtTicks);
        Assert.Equal(12.5, payload.SuperCashSavegameData!.Amount);
        Assert.Null(payload.EventTicketsCurrencySavegameData);
        Assert.Null(payload.AllFactoriesSavegameData);
    }

    [Fact]
    public void EnumerationsAndTimestampsAreWrittenAsIntegers()
    {
        var payload = new PayloadSavegameData
        {
            AllEventFactoryTutorialsSavegameData = new AllEventFactoryTutorialsSavegameData
            {
                MarketManagerTutorialSavegameData = new TutorialSavegameData { TutorialState = (int)TutorialState.AfterTutorial },
            },
            SavegameSessionData = new SessionSavegameData { SessionStartTimestampTicks = 638_000_000_000_000_000 },
        };

        var text = SavegameJson.SerializePayload(payload);

        Assert.Contains("\"MarketManagerTutorialSavegameData\":{\"TutorialState\":3}", text);
        // The trailing comma shows that the number ends there, with no fraction or exponent, and
        // that another key follows.
        Assert.Contains("\"SessionStartTimestampTicks\":638000000000000000,", text);
    }

    [Fact]
    public void DoublesReadBackToTheSameValue()
    {
        // These include values that need full precision, such as 1/3, and both ends of the range:
        // double.MaxValue and 5e-324, the smallest positive double. Equality is exact, without
        // tolerance.
        double[] values = [0.1, 1.0 / 3, 1e-300, double.MaxValue, -123456.789e200, 5e-324];
        foreach (var value in values)
        {
            var payload = new PayloadSavegameData { SuperCashSavegameData = new CurrencySavegameData { Amount = value } };
            var reread = SavegameJson.DeserializePayload(SavegameJson.SerializePayload(payload));
            Assert.Equal(value, reread.SuperCashSavegameData!.Amount);
        }
    }

    [Fact]
    public void NonFiniteAmountsAreKeptAsNamedLiteralsWithOneErrorPerText()
    {
        var logger = new RecordingLogger();
        var errors = logger.Errors;
        // Two amounts are non-finite, yet writing the text logs a single error that names the
        // field.
        var payload = new PayloadSavegameData
        {
            SuperCashSavegameData = new CurrencySavegameData { Amount = double.PositiveInfinity },
            EventTicketsCurrencySavegameData = new CurrencySavegameData { Amount = double.NaN },
            GlobalSalesModifierListSavegameData = null,
        };

        var text = SavegameJson.SerializePayload(payload, logger);
        Assert.Contains("\"SuperCashSavegameData\":{\"Amount\":\"Infinity\"}", text);
        Assert.Contains("\"EventTicketsCurrencySavegameData\":{\"Amount\":\"NaN\"}", text);
        Assert.Single(errors);
        Assert.Contains("Amount", errors[0]);

        // Swapping the literal in the text covers negative infinity on reading. This pass also
        // meets two such values and adds one error, bringing the total to two.
        var reread = SavegameJson.DeserializePayload(text.Replace("\"NaN\"", "\"-Infinity\""), logger);
        Assert.Equal(double.PositiveInfinity, reread.SuperCashSavegameData!.Amount);
        Assert.Equal(double.NegativeInfinity, reread.EventTicketsCurrencySavegameData!.Amount);
        Assert.Equal(2, errors.Count);
    }

    /// <summary>
    /// Each text is valid JSON with a value of the wrong kind. 4294967296 is 2 to the power 32, too
    /// large for an int. When an array stands where a record belongs, the expected name is the
    /// record type, CurrencySavegameData, and not the key.
    /// </summary>
    public static TheoryData<string, string> BadPayloads => new()
    {
        { """{"SuperCashSavegameData":{"Amount":"lots"}}""", "Amount" },
        { """{"DailyRewardsSavegameData":{"Day":1.5}}""", "Day" },
        { """{"DailyRewardsSavegameData":{"Day":4294967296}}""", "Day" },
        { """{"AllEventsSavegameData":{"AllEvents":{}}}""", "AllEvents" },
        { """{"SuperCashSavegameData":[]}""", "CurrencySavegameData" },
        { """{"SavegameSessionData":{"SessionStartTimestampTicks":true}}""", "SessionStartTimestampTicks" },
    };

    [Theory]
    [MemberData(nameof(BadPayloads))]
    public void AValueOfTheWrongKindFailsWithAReaderErrorNamingTheKey(string json, string key)
    {
        // Assert.Throws demands exactly JsonException, so this error must come from the savegame
        // reader; a derived type wouldn't pass.
        var error = Assert.Throws<JsonException>(() => SavegameJson.DeserializePayload(json));
        Assert.Contains(key, error.Message);
    }

    /// <summary>
    /// In turn: a closing brace is missing, text follows the finished object, and a comma trails
    /// the last member. ThrowsAny also accepts the derived exception that System.Text.Json raises
    /// for broken syntax.
    /// </summary>
    [Theory]
    [InlineData("{\"SuperCashSavegameData\":{\"Amount\":1}")]
    [InlineData("{} x")]
    [InlineData("{\"a\":1,}")]
    public void BrokenJsonFailsWithAReaderError(string json)
    {
        Assert.ThrowsAny<JsonException>(() => SavegameJson.DeserializePayload(json));
    }

    [Fact]
    public void ATextHoldingNullOrNothingIsRefused()
    {
        // A literal null is well-formed JSON but gives no payload, so it is an error instead of a
        // null result. Blank text fails as JSON, while an empty string is rejected as an argument.
        Assert.Throws<JsonException>(() => SavegameJson.DeserializePayload("null"));
        Assert.ThrowsAny<JsonException>(() => SavegameJson.DeserializeMeta("  "));
        Assert.Throws<ArgumentException>(() => SavegameJson.DeserializePayload(""));
    }

    [Fact]
    public void TextsAreStoredAsTheyAreWithOnlyWhatJsonRequiresEscaped()
    {
        // The default encoder of System.Text.Json would escape the accented letter, the plus sign,
        // the angle brackets and the ampersand. Here only the quote and the backslash are escaped.
        // An unset text is written as null, not left out.
        var meta = new MetaSavegameData { SavegameId = "Zoë+<&>", CurrentBundleVersion = "a\"b\\c" };

        var text = SavegameJson.SerializeMeta(meta);

        Assert.StartsWith("{\"SavegameId\":\"Zoë+<&>\",\"CurrentBundleVersion\":\"a\\\"b\\\\c\",\"CreatedBundleVersion\":null,", text);
        Assert.Equal("a\"b\\c", SavegameJson.DeserializeMeta(text).CurrentBundleVersion);
    }

    [Fact]
    public void MetadataRoundTripsAloneAndInsideAnEnvelopeObject()
    {
        var meta = TreeFiller.Filled<MetaSavegameData>();
        var text = SavegameJson.SerializeMeta(meta);
        Assert.StartsWith("{\"SavegameId\":\"text-1\",\"CurrentBundleVersion\":", text);
        Assert.Equal(text, SavegameJson.SerializeMeta(SavegameJson.DeserializeMeta(text)));

        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block has to end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WritePropertyName("SavegameMetaData");
            SavegameJson.WriteMetaData(writer, meta);
            writer.WriteString("SerializedPayLoad", "abc");
            writer.WriteEndObject();
        }

        var reader = new Utf8JsonReader(buffer.WrittenSpan);
        // Three reads move to the outer object's start, the property name and the metadata
        // object's start, where ReadMetaData expects the reader to be. It stops on that object's
        // closing brace, so one more read reaches the next property name.
        reader.Read();
        reader.Read();
        reader.Read();
        var reread = SavegameJson.ReadMetaData(ref reader)!;
        reader.Read();
        Assert.Equal("SerializedPayLoad", reader.GetString());
        Assert.Equal(text, SavegameJson.SerializeMeta(reread));
    }

    [Fact]
    public void AnyRecordIsWrittenByItsRunTimeTypeAndReadBack()
    {
        // The variable has the base type on purpose: the layout must be chosen by the object's
        // run-time type. Reading has no object to go by, so the type is given as an argument.
        AbstractSavegameData offer = TreeFiller.Filled<OneTimeTimeLimitedOfferSavegameData>();

        var text = SavegameJson.SerializeRecord(offer);

        Assert.StartsWith("{\"HasPurchasedOfferOwnershipSavegameData\":", text);
        Assert.Contains("\"HasExpiredOfferOwnershipSavegameData\":{\"IsPurchased\":true},\"HasShownOfferOwnershipSavegameData\"", text);
        var reread = SavegameJson.DeserializeRecord<OneTimeTimeLimitedOfferSavegameData>(text)!;
        Assert.Equal(text, SavegameJson.SerializeRecord(reread));
    }

    /// <summary>
    /// Walks the JSON and the record type side by side, descending into nested records and list
    /// items. The path serves the failure message for empty lists.
    /// </summary>
    private static void AssertKeysInDeclarationOrder(JsonElement element, Type recordType, string path)
    {
        Assert.Equal(JsonValueKind.Object, element.ValueKind);
        var fields = RecordFields.Of(recordType);
        Assert.Equal(fields.Select(f => f.Name), element.EnumerateObject().Select(p => p.Name));
        foreach (var field in fields)
        {
            var value = element.GetProperty(field.Name);
            if (RecordFields.IsRecord(field.FieldType))
            {
                AssertKeysInDeclarationOrder(value, field.FieldType, path + "." + field.Name);
            }
            else if (RecordFields.RecordListItem(field.FieldType) is { } itemType)
            {
                // An empty list would let the item type go unchecked, so it counts as a failure.
                Assert.True(value.GetArrayLength() > 0, path + "." + field.Name + " is empty");
                foreach (var item in value.EnumerateArray())
                {
                    AssertKeysInDeclarationOrder(item, itemType, path + "." + field.Name + "[]");
                }
            }
        }
    }
}
