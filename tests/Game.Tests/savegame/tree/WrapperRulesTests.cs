/*
 * Checks the rules shared by the savegame wrappers: a missing record is refused, wrapping alone
 * changes no data, and a changed value reaches the record before later subscribers hear of it.
 * Most tests build a small record, wrap it, set a reactive property and compare the record. Others
 * cover conversion of ticks, enumerations and infinite amounts, and the cases where wrapper and
 * record deliberately drift apart. Tests that need a whole tree take it from TreeFiller, so no
 * node is missing unless the test removes it.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace Game.Tests.Savegame.Tree;

public class WrapperRulesTests
{
    [Fact]
    public void AMissingRecordIsRefusedWithTheWrapperNamed()
    {
        // The text is read from ParamName because a lone string given to ArgumentNullException
        // becomes its parameter name, not its message.
        Assert.Equal("data null for OwnershipSavegame", Assert.Throws<ArgumentNullException>(() => new OwnershipSavegame(null)).ParamName);
        Assert.Equal("data null for DurationSavegame", Assert.Throws<ArgumentNullException>(() => new DurationSavegame(null)).ParamName);
        Assert.Equal(
            "data null for OneTimeTimeLimitedOfferSavegame",
            Assert.Throws<ArgumentNullException>(() => new OneTimeTimeLimitedOfferSavegame(null)).ParamName);
    }

    [Fact]
    public void APayloadTextWithoutAKeyCannotBeWrappedAndNamesTheWrapperThatFoundTheGap()
    {
        var json = SavegameJson.SerializePayload(TreeFiller.Filled<PayloadSavegameData>());
        // The pattern stops at the first closing brace and needs a comma after it, so it only
        // works while this record has no nested object and is not the last key. If it matched
        // nothing, the payload would stay complete and the expected exception would not come.
        var withoutSuperCash = System.Text.RegularExpressions.Regex.Replace(json, "\"SuperCashSavegameData\":\\{[^}]*\\},", "");
        var payload = SavegameJson.DeserializePayload(withoutSuperCash);

        var error = Assert.Throws<ArgumentNullException>(() => new PayloadSavegame(payload));
        // The exception names the inner wrapper that received null, not PayloadSavegame, which was
        // given a payload and only passed the gap on.
        Assert.Equal("data null for CurrencySavegame", error.ParamName);

        var noStatistics = TreeFiller.Filled<PayloadSavegameData>();
        noStatistics.LocalStatisticsSavegameData = null;
        Assert.Throws<ArgumentNullException>(() => new PayloadSavegame(noStatistics));

        var noList = TreeFiller.Filled<PayloadSavegameData>();
        // The events record itself is present here and only its list is null, which is refused as
        // well instead of being read as an empty list.
        noList.AllEventsSavegameData!.AllEvents = null;
        Assert.StartsWith("data null for AllEventsSavegame", Assert.Throws<ArgumentNullException>(() => new PayloadSavegame(noList)).ParamName);
    }

    [Fact]
    public void WrappingAFullTreeChangesNoStoredValue()
    {
        var data = new BaseSavegameData
        {
            MetaSavegameData = TreeFiller.Filled<MetaSavegameData>(),
            PayloadSavegameData = TreeFiller.Filled<PayloadSavegameData>(),
        };
        // A value with many decimals makes any rounding during wrapping show up as a difference in
        // the serialized text.
        data.PayloadSavegameData.AllFactoriesSavegameData!.AllFactories![0].FactoryIdleCashSavegameData!.TotalUnclaimedIdleCashTime = 90.50049;
        // Both texts are taken before wrapping because the wrapper holds this same record, so a
        // later change would alter both sides of a comparison by reference.
        var payloadBefore = SavegameJson.SerializePayload(data.PayloadSavegameData);
        var metaBefore = SavegameJson.SerializeMeta(data.MetaSavegameData);

        var savegame = new BaseSavegame(data);

        Assert.Same(data, savegame.SavegameData);
        Assert.Equal(payloadBefore, SavegameJson.SerializePayload(data.PayloadSavegameData));
        Assert.Equal(metaBefore, SavegameJson.SerializeMeta(data.MetaSavegameData));
    }

    [Fact]
    public void TheRecordIsUpdatedBeforeTheFirstFeatureObserverRunsAndAnEqualValueChangesNothing()
    {
        var data = new CurrencySavegameData { Amount = 10 };
        var currency = new CurrencySavegame(data);
        var seen = new List<double>();
        // The observer stores the record's amount, not the value it is handed. Seeing 150.5 there
        // proves that the record was written before this subscriber ran; the leading 10 comes from
        // subscribing.
        currency.Amount.Subscribe(_ => seen.Add(data.Amount));

        currency.Amount.Value = 150.5;
        // The record is changed behind the wrapper's back. Assigning 150.5 again equals the
        // wrapper's current value, so nothing is notified or written and 99 stays.
        data.Amount = 99;
        currency.Amount.Value = 150.5;

        Assert.Equal([10, 150.5], seen);
        Assert.Equal(99, data.Amount);
    }

    [Fact]
    public void AnAmountThatOverflowsIsStoredAsTheLargestFiniteValue()
    {
        var data = new CurrencySavegameData { Amount = double.MaxValue };
        var currency = new CurrencySavegame(data);

        // The largest double times ten is positive infinity. It is cut back to the largest finite
        // value in both the record and the wrapper, and negative infinity becomes the smallest
        // finite value in the record.
        currency.Amount.Value = currency.Amount.Value * 10;
        Assert.Equal(double.MaxValue, data.Amount);
        Assert.Equal(double.MaxValue, currency.Amount.Value);

        currency.Amount.Value = double.NegativeInfinity;
        Assert.Equal(double.MinValue, data.Amount);
    }

    /// <summary>
    /// The cases lie just outside both ends: -1 is below tick 0, and the second number is one more
    /// than the ticks of DateTime.MaxValue. Such a record fails when wrapped, not when the date is
    /// first read.
    /// </summary>
    [Theory]
    [InlineData(-1L)]
    [InlineData(3_155_378_976_000_000_000L)]
    public void ATickCountOutsideTheDateRangeFailsTheBuild(long ticks)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new TimedSavegame(new TimedSavegameData { ExpirationTimeInTicks = ticks }));
    }

    [Fact]
    public void TicksBecomeUnspecifiedDateTimesAndAreWrittenBackWithoutConversion()
    {
        var data = new TimedSavegameData { ExpirationTimeInTicks = 0 };
        var timed = new TimedSavegame(data);
        Assert.Equal(new DateTime(1, 1, 1, 0, 0, 0), timed.ExpirationTime.Value);
        Assert.Equal(DateTimeKind.Unspecified, timed.ExpirationTime.Value.Kind);

        // This local time falls in the hour that central European clocks skip when summer time
        // begins. A conversion to another zone could shift it, so equal ticks show that the kind
        // is ignored when writing.
        var local = new DateTime(2026, 3, 29, 2, 30, 0, DateTimeKind.Local);
        timed.ExpirationTime.Value = local;
        Assert.Equal(local.Ticks, data.ExpirationTimeInTicks);

        var max = new TimedSavegame(new TimedSavegameData { ExpirationTimeInTicks = 3_155_378_975_999_999_999 });
        Assert.Equal(DateTime.MaxValue, max.ExpirationTime.Value);
    }

    [Fact]
    public void LengthsOfTimeAreStoredAsTicks()
    {
        var meta = new MetaSavegameData();
        // A tick is 100 nanoseconds, so 90 minutes are 5,400 seconds times 10,000,000, which gives
        // 54,000,000,000 ticks.
        new MetaSavegame(meta).OverallPlaytime.Value = TimeSpan.FromMinutes(90);
        Assert.Equal(54_000_000_000, meta.OverallPlayTimeTicks);

        var session = new SessionSavegameData();
        new SessionSavegame(session).SessionTimeCounted.Value = TimeSpan.FromSeconds(30);
        Assert.Equal(300_000_000, session.SessionTimeCountedTicks);
    }

    [Fact]
    public void EnumerationsConvertBothWaysAndUnknownValuesAreCarriedThrough()
    {
        var data = new TutorialSavegameData { TutorialState = 3 };
        var tutorial = new TutorialSavegame(data);
        Assert.Equal(TutorialState.AfterTutorial, tutorial.TutorialState.Value);

        tutorial.TutorialState.Value = TutorialState.TutorialRunning;
        Assert.Equal(2, data.TutorialState);

        // No named state is expected for 77. The number is cast without a check, so a value this
        // build does not know survives loading instead of being replaced.
        var unknown = new TutorialSavegameData { TutorialState = 77 };
        var unknownTutorial = new TutorialSavegame(unknown);
        Assert.Equal(77, (int)unknownTutorial.TutorialState.Value);
        Assert.Equal(77, unknown.TutorialState);
    }

    [Fact]
    public void DurationResetUnsetsTheStartThenTheReduction()
    {
        var data = new DurationSavegameData { StartAtTicks = 638_000_000_000_000_000, ReduceBySeconds = 12 };
        var duration = new DurationSavegame(data);
        var order = new List<string>();
        // The text includes the reduction stored at the moment the start changes. It still reads
        // 12, so the start is written first, and code observing the start sees the old reduction
        // during a reset.
        duration.StartAt.Subscribe(v => order.Add($"start {v.Ticks} reduce {data.ReduceBySeconds}"));
        order.Clear();

        duration.Reset();

        Assert.Equal(0, data.StartAtTicks);
        Assert.Equal(0, data.ReduceBySeconds);
        Assert.Equal(["start 0 reduce 12"], order);
    }

    [Fact]
    public void TimeStampsAreSetThroughSetDateTime()
    {
        var data = new TimeStampSavegameData();
        var stamp = new TimeStampSavegame(data);
        stamp.SetDateTime(new DateTime(500));
        Assert.Equal(500, data.TimeInTicks);
        Assert.Equal(500, stamp.DateTime.CurrentValue.Ticks);
    }

    [Fact]
    public void AWrapperPutDirectlyIntoACollectionIsNotSaved()
    {
        var data = new AllEventsSavegameData { AllEvents = new List<EventSavegameData>() };
        var events = new AllEventsSavegame(data);

        // Adding to the collection directly does not touch the record, so the stored list stays
        // empty and the event would be lost on saving.
        events.AllEvents.Add(new EventSavegame(TreeFiller.Filled<EventSavegameData>()));

        Assert.Empty(data.AllEvents);
    }

    [Fact]
    public void TheMetadataWrapperKeepsItsLoadTimeValuesWhenTheRecordIsStamped()
    {
        var data = new MetaSavegameData { SavegameLastSavedTimestampInTicks = 100, PayloadHash = "old" };
        var meta = new MetaSavegame(data);

        // The wrapper copied its values when it was built and does not follow later writes to the
        // record. It still reports 100 and the old hash, so code that needs the current stamp has
        // to read the record.
        data.SavegameLastSavedTimestampInTicks = 200;
        data.PayloadHash = "new";

        Assert.Equal(100, meta.SavegameLastSavedTimestamp.Value.Ticks);
        Assert.Equal("old", meta.PayloadHash.Value);
    }
}
