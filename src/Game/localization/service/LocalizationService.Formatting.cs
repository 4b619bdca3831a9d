/*
 * Builds the display strings for amounts, cash, rates, rewards, percentages, levels, durations and
 * dates. Most methods work in two stages: a number becomes text through NumberFormatterService,
 * RoundedInteger or a ToString format, and that text then fills a localized term. Terms are often
 * nested, so FactoryCashPerMinute puts a finished CashAmount text into the PerMinute term. Methods
 * that take a Factory for cash first map it with ToDistrict, because money formatting and cash
 * names go by district. The clock and duration texts pass through KeptTimeText, while the private
 * Make methods compose them.
 */
using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;
using DistrictId = _Scripts.Core.Domain.District;

namespace _Scripts.Services.Localization.Service;

/// <summary>The accessors of amounts, cash, currencies, percentages, levels and times.</summary>
public static partial class LocalizationService
{
    // The increases a level-up brings ("+120/min", "+0.08%") read in a deep green: still "more", and dark enough to
    // stand out from the level panels' cream paper (4.5:1), where a bright green fades into it.
    private const string IncreaseColor = "#2E7D32FF";
    /// <summary>
    /// Used by NumberCurrency for a free reward shown as a plus item; like the other colours it is
    /// written as RRGGBBAA, here with full opacity.
    /// </summary>
    private const string PlusItemColor = "#FFEB04FF";
    /// <summary>
    /// An alias, so PercentageUpgrade and the "+" lines stay the same green: changing IncreaseColor
    /// changes both.
    /// </summary>
    private const string UpgradeColor = IncreaseColor;

    /// <summary>
    /// Wraps the text in a rich-text tag, so the result is markup and no longer plain characters.
    /// Apply it last, since measuring, cutting or changing the case of the result would also touch
    /// the tag.
    /// </summary>
    private static string Colorize(string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>A whole number: halves to the even neighbour, current culture, no grouping.</summary>
    private static string RoundedInteger(double amount) =>
        Math.Round(amount, MidpointRounding.ToEven).ToString("0", CultureInfo.CurrentCulture);

    /// <summary>
    /// The shortened form of a number, and the building block for most texts below. The caller
    /// decides whether decimals may appear, and the methods that call it mostly fix that flag for
    /// their own kind of value.
    /// </summary>
    public static string Amount(double amount, bool decimalsAllowed) =>
        GetFormattedLocalizationTerm(LocaKeys.Amount, NumberFormatterService.MinifyFormat(amount, decimalsAllowed));

    /// <summary>
    /// Shows the whole number with all its digits instead of a shortened one: 1234567.4 gives
    /// "1234567" as the argument, and 2.5 gives "2" because halves go to the even neighbour.
    /// </summary>
    public static string RoundedAmount(double amount) => GetFormattedLocalizationTerm(LocaKeys.Amount, RoundedInteger(amount));

    /// <summary>
    /// The formatter gets the district as well as the amount, so a cash text belongs to one
    /// district. Don't reuse it for another district with the same amount.
    /// </summary>
    public static string CashAmount(District district, double cashAmount, bool allowsDecimals) =>
        GetFormattedLocalizationTerm(LocaKeys.CashAmount, NumberFormatterService.MoneyMinifyFormat(district, cashAmount, allowsDecimals));

    /// <summary>
    /// Cash depends on the district and not on the single factory, so two factories that map to the
    /// same district give the same text for the same amount.
    /// </summary>
    public static string CashAmount(Factory factory, double cashAmount, bool allowsDecimals) =>
        CashAmount(factory.ToDistrict(), cashAmount, allowsDecimals);

    /// <summary>
    /// Returns the formatter's text as it is, without the CashAmount term around it, and with
    /// decimals off.
    /// </summary>
    public static string MoneyMinifyFormat(Factory factory, double amount) =>
        NumberFormatterService.MoneyMinifyFormat(factory.ToDistrict(), amount, false);

    /// <summary>
    /// Two terms are nested: the cash text is finished first and then becomes the argument of the
    /// PerMinute term.
    /// </summary>
    public static string FactoryCashPerMinute(double cashAmount, Factory factory) =>
        GetFormattedLocalizationTerm(LocaKeys.PerMinute, CashAmount(factory.ToDistrict(), cashAmount, false));

    /// <summary>
    /// Takes no district, so it uses the neutral Amount inside the same PerMinute term as
    /// FactoryCashPerMinute, and it allows decimals where that one does not.
    /// </summary>
    public static string CashPerMinute(double cashAmount) => GetFormattedLocalizationTerm(LocaKeys.PerMinute, Amount(cashAmount, true));

    public static string AmountPerMinute(double value) => GetFormattedLocalizationTerm(LocaKeys.AmountPerMinute, Amount(value, false));

    /// <summary>
    /// The term receives the produced amount first and the cash it brings second; a translation
    /// that numbers its placeholders relies on this order.
    /// </summary>
    public static string AmountPerMinuteEqualsCashPerMinute(Factory factory, double value, double cash) =>
        GetFormattedLocalizationTerm(LocaKeys.AmountPerMinuteEqualsCashPerMinute, Amount(value, false), CashAmount(factory.ToDistrict(), cash, false));

    /// <summary>
    /// In this family of increase texts the prefix is a separate argument before the value, so the
    /// term decides where the sign stands. Callers pass "+" for a gain or an empty string for a
    /// plain value.
    /// </summary>
    public static string AmountIncrease(string prefix, double value) => GetFormattedLocalizationTerm(LocaKeys.AmountIncrease, prefix, Amount(value, false));

    /// <summary>
    /// Differs from AmountIncrease in its decimals flag and also in its term, so a change to the
    /// wording has to be made under both keys.
    /// </summary>
    public static string AmountIncreaseWithDecimal(string prefix, double value) =>
        GetFormattedLocalizationTerm(LocaKeys.AmountIncreaseWithDeciman, prefix, Amount(value, true));

    public static string AmountPerSecondIncrease(string prefix, double value) =>
        GetFormattedLocalizationTerm(LocaKeys.AmountPerSecondIncrease, prefix, Amount(value, false));

    public static string AmountPerSecondIncreaseWithDecimal(string prefix, double value) =>
        GetFormattedLocalizationTerm(LocaKeys.AmountPerSecondIncreaseWithDecimal, prefix, Amount(value, true));

    public static string AmountPerMinuteIncrease(string prefix, double value, bool decimalsAllowed) =>
        GetFormattedLocalizationTerm(LocaKeys.AmountPerMinuteIncrease, prefix, Amount(value, decimalsAllowed));

    /// <summary>
    /// Decimals are on here, so that small speed steps can stay visible.
    /// </summary>
    public static string SpeedIncrease(string prefix, double value) => GetFormattedLocalizationTerm(LocaKeys.SpeedIncrease, prefix, Amount(value, true));

    /// <summary>
    /// Rounded by the "0" format itself and not by RoundedInteger, and that format takes halves
    /// away from zero: 2.5 shows as 3, where RoundedInteger gives 2. The number is not shortened
    /// either.
    /// </summary>
    public static string NumberIncrease(string prefix, double value) =>
        GetFormattedLocalizationTerm(LocaKeys.NumberIncrease, prefix, value.ToString("0", CultureInfo.CurrentCulture));

    /// <summary>
    /// Keeps two decimals even when they are zero, so 1.5 seconds reads "1.50" with the current
    /// culture's separator.
    /// </summary>
    public static string TimeReductionInSeconds(string prefix, double seconds) =>
        GetFormattedLocalizationTerm(LocaKeys.TimeReductionInSeconds, prefix, seconds.ToString("0.00", CultureInfo.CurrentCulture));

    public static string CashPerSecondIncrease(Factory factory, string prefix, double value) =>
        GetFormattedLocalizationTerm(LocaKeys.CashPerSecondIncrease, prefix, CashAmount(factory.ToDistrict(), value, false));

    public static string CashPerMinuteIncrease(Factory factory, string prefix, double value) =>
        GetFormattedLocalizationTerm(LocaKeys.CashPerMinuteIncrease, prefix, CashAmount(factory.ToDistrict(), value, false));

    /// <summary>
    /// Two lines of rich text: the current value with an empty prefix, then the gain with "+" in
    /// green. With 500 and 120, the first line is built from "" and 500 and the second from "+" and
    /// 120. Both use the same term, so their wording matches.
    /// </summary>
    public static string AmountPerMinutePlusIncrease(double value, double valueIncrease) =>
        string.Format("{0}<br>{1}", AmountPerMinuteIncrease(string.Empty, value, false),
            Colorize(AmountPerMinuteIncrease("+", valueIncrease, false), IncreaseColor));

    /// <summary>
    /// The cash counterpart of AmountPerMinutePlusIncrease; both lines use the same factory, so
    /// value and gain are formatted for the same district.
    /// </summary>
    public static string CashPerMinutePlusIncrease(Factory factory, double value, double valueIncrease) =>
        string.Format("{0}<br>{1}", CashPerMinuteIncrease(factory, string.Empty, value),
            Colorize(CashPerMinuteIncrease(factory, "+", valueIncrease), IncreaseColor));

    /// <summary>
    /// The level goes into the term as a number and is not shortened or rounded by the methods
    /// here.
    /// </summary>
    public static string Level(int level) => GetFormattedLocalizationTerm(LocaKeys.LevelNumber, level);
    public static string MultiLevelupDisplay(int levels) => GetFormattedLocalizationTerm(LocaKeys.MultiLevelupDisplay, levels);
    public static string NextTransporterAtLevel(int level) => GetFormattedLocalizationTerm(LocaKeys.NextTransporterAtLevel, level);

    public static string LevelHeader() => GetLocalizedTerm(LocaKeys.LevelHeader);
    public static string LevelUp() => GetLocalizedTerm(LocaKeys.LevelUp);
    public static string MaxLevel() => GetLocalizedTerm(LocaKeys.MaxLevel);
    public static string NextBigUpgrade() => GetLocalizedTerm(LocaKeys.NextBigUpgrade);
    public static string AtMaxLevel() => GetLocalizedTerm(LocaKeys.AtMaxLevel);

    /// <summary>
    /// Each district has its own cash name. A district without an arm throws, so adding one to the
    /// enum also needs a key here before DistrictCashLabel, NumberCash or a cash reward can show
    /// it.
    /// </summary>
    public static string DistrictCash(District district) => GetLocalizedTerm(district switch
    {
        DistrictId.GeneralDistrict => LocaKeys.Cash,
        DistrictId.AutomotiveDistrict => LocaKeys.WheelCash,
        DistrictId.ToyDistrict => LocaKeys.ToyCash,
        DistrictId.SportDistrict => LocaKeys.SportCash,
        DistrictId.MusicDistrict => LocaKeys.MusicCash,
        DistrictId.FurnitureDistrict => LocaKeys.FurnitureCash,
        DistrictId.FoodEventDistrict => LocaKeys.FoodEventFactoryCash,
        DistrictId.SpaceEventDistrict => LocaKeys.SpaceEventFactoryCash,
        DistrictId.MedievalEventDistrict => LocaKeys.MedievalEventFactoryCash,
        DistrictId.CandyEventDistrict => LocaKeys.CandyEventFactoryCash,
        _ => throw new ArgumentOutOfRangeException(nameof(district), district, null),
    });

    /// <summary>
    /// A district's cash as a label on its own: its name with a capital first letter. The names are written as they
    /// stand inside sentences, lower-case in most languages ("500 argent").
    /// </summary>
    public static string DistrictCashLabel(District district)
    {
        // An empty name is returned as it is, because taking its first character would throw.
        // Otherwise only that character is raised, so "argent" becomes "Argent" and the rest keeps
        // its case.
        var name = DistrictCash(district);
        return name.Length == 0 ? name : UpperCase(name[..1]) + name[1..];
    }

    /// <summary>A text in capitals for a title, by the current language's rules (Turkish "i" → "İ").</summary>
    public static string UpperCase(string text) => TitleCase.Upper(text, State.Language.Value.ToString());

    /// <summary>
    /// Joins the number and the district's cash name inside one term, which leaves the word order
    /// to the translation.
    /// </summary>
    public static string NumberCash(double amount, District district) =>
        GetFormattedLocalizationTerm(LocaKeys.NumberCash, Amount(amount, false), DistrictCash(district));

    /// <summary>
    /// Shares the NumberCash term but puts the general instant cash name in the district's place,
    /// so no district is needed.
    /// </summary>
    public static string NumberInstantCash(double amount) =>
        GetFormattedLocalizationTerm(LocaKeys.NumberCash, Amount(amount, false), GetLocalizedTerm(LocaKeys.InstantCash));

    public static string NumberSkillPoints(double amount) =>
        GetFormattedLocalizationTerm(LocaKeys.NumberSkillPoints, Amount(amount, false), GetLocalizedTerm(LocaKeys.SkillPoints));

    /// <summary>
    /// Only the number is passed, unlike NumberCash, which also passes a name. It is rounded and
    /// never shortened.
    /// </summary>
    public static string NumberSuperCash(double amount) => GetFormattedLocalizationTerm(LocaKeys.NumberSuperCash, RoundedInteger(amount));

    /// <summary>Super gems counted: the number and the noun in the form (and word order) the language gives that number.</summary>
    public static string NumberSuperGems(double amount) => CountedRounded(LocaKeys.SuperGemsCount, amount);

    /// <summary>
    /// Goes through CountedRounded, so 1.4 tickets show "1" and also take the form for one, not the
    /// form for 1.4.
    /// </summary>
    public static string NumberEventTickets(double amount) => CountedRounded(LocaKeys.EventTicketsCount, amount);

    /// <summary>A counted term for a rounded amount; the form is chosen by the number shown, not by the unrounded one.</summary>
    private static string CountedRounded(string key, double amount) =>
        GetCountedTerm(key, Math.Round(amount, MidpointRounding.ToEven), RoundedInteger(amount));

    /// <summary>
    /// The sprite is the first argument and the number the second. The number has already been
    /// through the RoundToInt term, so a change to that term shows up here too.
    /// </summary>
    public static string SupercashAmount(double supercashAmount) =>
        GetFormattedLocalizationTerm(LocaKeys.SupercashAmount, InlineSpriteService.SupercashSprite(), RoundToInt(supercashAmount));

    public static string RoundToInt(double amount) => GetFormattedLocalizationTerm(LocaKeys.RoundToInt, RoundedInteger(amount));

    /// <summary>
    /// These three share the FreeAmount term and differ in what they put into it: a whole number, a
    /// shortened amount, or a number with the super cash sprite.
    /// </summary>
    public static string FreeAmount(double amount) => GetFormattedLocalizationTerm(LocaKeys.FreeAmount, RoundedInteger(amount));
    public static string FreeCashAmount(double amount) => GetFormattedLocalizationTerm(LocaKeys.FreeAmount, Amount(amount, false));
    public static string FreeSuperCashAmount(double amount) => GetFormattedLocalizationTerm(LocaKeys.FreeAmount, SupercashAmount(amount));

    /// <summary>
    /// Borrows the CashAmount term for its layout; what makes it a skill point text is the
    /// formatter call.
    /// </summary>
    public static string SkillPointAmount(double amount, bool allowsDecimals) =>
        GetFormattedLocalizationTerm(LocaKeys.CashAmount, NumberFormatterService.SkillPointMinifyFormat(amount, allowsDecimals));

    /// <summary>
    /// The sprite is joined without a space, so any gap has to come from the sprite or the term.
    /// </summary>
    public static string WatchAdPlusCashAmount(District district, double cashAmount, bool allowsDecimals) =>
        InlineSpriteService.WatchAdSprite()
        + GetFormattedLocalizationTerm(LocaKeys.CashAmount, NumberFormatterService.MoneyMinifyFormat(district, cashAmount, allowsDecimals));

    public static string WatchAdWithInlineSprite() => InlineSpriteService.WatchAdSprite() + GetLocalizedTerm(LocaKeys.Watch);
    public static string WatchMoreAdWithInlineSprite() => InlineSpriteService.WatchAdSprite() + GetLocalizedTerm(LocaKeys.WatchMore);

    /// <summary>An amount of a reward currency, optionally as a free (and highlighted plus-item) amount.</summary>
    public static string NumberCurrency(double amount, RewardType rewardType, Factory factory, bool isFree, bool asPlusItemFree)
    {
        // The plus-item flag is read only inside this branch, so asPlusItemFree has no effect
        // while isFree is false.
        if (isFree)
        {
            // Only cash keeps its name when free, for example the FreeAmount term around "500" and
            // the district's cash name. Every other type gives a bare rounded number, so the
            // caller has to show by other means which currency it is.
            var text = rewardType == RewardType.Cash
                ? GetFormattedLocalizationTerm(LocaKeys.FreeAmount, NumberCash(amount, factory.ToDistrict()))
                : FreeAmount(amount);
            // The colour goes around the finished plus-item text, so the plus item's own
            // characters are highlighted along with the free amount.
            if (asPlusItemFree) text = Colorize(GetFormattedLocalizationTerm(LocaKeys.PlusItem, text), PlusItemColor);
            return text;
        }
        // The factory is read only for cash, to find the district. A reward type without an arm
        // throws here, although the free branch above accepts it.
        return rewardType switch
        {
            RewardType.Cash => NumberCash(amount, factory.ToDistrict()),
            RewardType.SuperCash => NumberSuperCash(amount),
            RewardType.SkillPoints => NumberSkillPoints(amount),
            // Prestige stars and trophy points are counted like skill points but carry their own label.
            RewardType.Prestige => GetFormattedLocalizationTerm(LocaKeys.NumberSkillPoints, Amount(amount, false), GetLocalizedTerm(LocaKeys.RewardLabelPrestige)),
            RewardType.Trophy => GetFormattedLocalizationTerm(LocaKeys.NumberSkillPoints, Amount(amount, false), GetLocalizedTerm(LocaKeys.RewardLabelTrophy)),
            RewardType.SuperGem => NumberSuperGems(amount),
            RewardType.EventTickets => NumberEventTickets(amount),
            _ => throw new ArgumentOutOfRangeException("Unknown currency: " + rewardType),
        };
    }

    /// <summary>
    /// Shows at most two decimals and drops trailing zeros: 12.0 gives "12", 12.5 gives "12.5" and
    /// 12.346 gives "12.35", with the current culture's separator.
    /// </summary>
    public static string OptionalDigitsAfterDot(double number) =>
        GetFormattedLocalizationTerm(LocaKeys.OptionalDigitsAfterDot, number.ToString("0.##", CultureInfo.CurrentCulture));

    /// <summary>
    /// Both sale boosts fill the same term: this one writes the number out with up to two decimals,
    /// the next one shortens it.
    /// </summary>
    public static string SaleBoost(double boost) => GetFormattedLocalizationTerm(LocaKeys.SoldBoost, OptionalDigitsAfterDot(boost));
    public static string MinifiedSaleBoost(double boost) => GetFormattedLocalizationTerm(LocaKeys.SoldBoost, NumberFormatterService.MinifyFormat(boost, true));
    /// <summary>
    /// Expects a number that is already a percentage, so 8 means 8%. The methods below take
    /// fractions or factors and convert them first; mixing them up is wrong by a factor of 100.
    /// </summary>
    public static string Percentage(double number) => GetFormattedLocalizationTerm(LocaKeys.Percentage, OptionalDigitsAfterDot(number));

    /// <summary>
    /// Takes a fraction: 0.0008 becomes 0.08 and 0.25 becomes 25 before it fills the term.
    /// </summary>
    public static string PercentageUpgrade(double number, bool colorize)
    {
        var text = GetFormattedLocalizationTerm(LocaKeys.PercentageUpgrade, OptionalDigitsAfterDot(number * 100));
        return colorize ? Colorize(text, UpgradeColor) : text;
    }

    public static string PercentageDiscount(double number) => GetFormattedLocalizationTerm(LocaKeys.PercentageDiscount, OptionalDigitsAfterDot(number * 100));
    /// <summary>
    /// Takes a factor and shows what it adds above 1: 1.25 gives (1.25 - 1) * 100 = 25, 1 gives 0,
    /// and a factor below 1 gives a negative number.
    /// </summary>
    public static string MoreOfPercentageUpgrade(double number) => GetFormattedLocalizationTerm(LocaKeys.PercentageUpgrade, OptionalDigitsAfterDot((number - 1) * 100));
    public static string MoreOfPercentage(double number) => GetFormattedLocalizationTerm(LocaKeys.Percentage, OptionalDigitsAfterDot((number - 1) * 100));

    /// <summary>
    /// Asks KeptTimeText for the plain form; the form, the seconds and the suffix count together
    /// describe the wanted text.
    /// </summary>
    public static string Time(double timeInSeconds, int timeSuffixCount) => KeptTimeText(TimeTextForm.Time, timeInSeconds, timeSuffixCount);

    /// <summary>
    /// Does the formatting itself, without KeptTimeText. A change to how plain durations look
    /// belongs here.
    /// </summary>
    private static string MakeTime(double timeInSeconds, int timeSuffixCount) =>
        GetFormattedLocalizationTerm(LocaKeys.Time, NumberFormatterService.ConvertTimeToString(timeInSeconds, timeSuffixCount));

    /// <summary>
    /// A text as one unbreakable line: a label with room for one line (a timer) shrinks as a whole rather than
    /// wrapping onto a second line that its neighbours cover, whatever the language's unit words.
    /// </summary>
    public static string OnOneLine(string text) => text.Replace(' ', '\u00A0');

    public static string TimeWithInlineSprite(double time, int timeSuffixCount) => KeptTimeText(TimeTextForm.WithClock, time, timeSuffixCount);

    /// <summary>
    /// Calls Time and not MakeTime, so the duration inside also goes through KeptTimeText.
    /// </summary>
    private static string MakeTimeWithInlineSprite(double time, int timeSuffixCount) =>
        GetFormattedLocalizationTerm(LocaKeys.TimeWithInlineSprite, InlineSpriteService.ClockSprite(), Time(time, timeSuffixCount));

    /// <summary>
    /// The clock and a duration as one unbreakable piece ("⏰ 23h 59m"), for a sentence around a countdown: its line
    /// breaks before or after the countdown, never inside it (a "59m left" alone on the next line reads as another
    /// time). A label too narrow for it shrinks, down to the smallest readable size.
    /// </summary>
    public static string TimeWithInlineSpriteOnOneLine(double time, int timeSuffixCount) => KeptTimeText(TimeTextForm.WithClockOnOneLine, time, timeSuffixCount);

    private static string MakeTimeWithInlineSpriteOnOneLine(double time, int timeSuffixCount)
    {
        // Kept in a variable because the same text is inserted below and then searched for; the
        // two must match exactly.
        var clock = InlineSpriteService.ClockSprite();
        // Only the duration has all its spaces replaced. Doing that to the whole text would also
        // change any spaces within the sprite's own text.
        var duration = OnOneLine(Time(time, timeSuffixCount));
        // The space between clock and duration comes from the term, so it can be replaced only
        // after formatting. A translation that puts something else after the clock is left as it
        // is.
        return GetFormattedLocalizationTerm(LocaKeys.TimeWithInlineSprite, clock, duration).Replace(clock + " ", clock + "\u00A0");
    }

    /// <summary>
    /// Shares the Time term with MakeTime, but uses clock notation and does not go through
    /// KeptTimeText.
    /// </summary>
    public static string DigitalClockTime(double time) =>
        GetFormattedLocalizationTerm(LocaKeys.Time, NumberFormatterService.ConvertTimeToDigitalClockString(time));

    /// <summary>
    /// These four label a ready count and convert nothing: 90 minutes stays 90 minutes and is not
    /// turned into hours.
    /// </summary>
    public static string NumberOfDaysShortened(int days) => GetFormattedLocalizationTerm(LocaKeys.NumberOfDaysShort, days);
    public static string NumberOfHoursShortened(int hours) => GetFormattedLocalizationTerm(LocaKeys.NumberOfHoursShort, hours);
    public static string NumberOfMinutesShortened(int minutes) => GetFormattedLocalizationTerm(LocaKeys.NumberOfMinutesShort, minutes);
    public static string NumberOfSecondsShortened(int seconds) => GetFormattedLocalizationTerm(LocaKeys.NumberOfSecondsShort, seconds);

    /// <summary>
    /// DateTime.Month is always between 1 and 12, so the last arm can only be December and no
    /// exception is needed.
    /// </summary>
    public static string ShortMonth(DateTime dateTime) => GetLocalizedTerm(dateTime.Month switch
    {
        1 => LocaKeys.ShortMonthJanuary,
        2 => LocaKeys.ShortMonthFebruary,
        3 => LocaKeys.ShortMonthMarch,
        4 => LocaKeys.ShortMonthApril,
        5 => LocaKeys.ShortMonthMay,
        6 => LocaKeys.ShortMonthJune,
        7 => LocaKeys.ShortMonthJuly,
        8 => LocaKeys.ShortMonthAugust,
        9 => LocaKeys.ShortMonthSeptember,
        10 => LocaKeys.ShortMonthOctober,
        11 => LocaKeys.ShortMonthNovember,
        _ => LocaKeys.ShortMonthDecember,
    });

    /// <summary>
    /// The order is fixed as year, month, day for every language; only the month name is
    /// translated. The day keeps its leading zero, so the 5th reads "05".
    /// </summary>
    public static string DateTimeStringWithLetteredMonth(DateTime dateTime) =>
        string.Format("{0}-{1}-{2}", dateTime.ToString("yyyy", CultureInfo.CurrentCulture), ShortMonth(dateTime),
            dateTime.ToString("dd", CultureInfo.CurrentCulture));

    public static string Languages() => GetLocalizedTerm(LocaKeys.Languages);
    public static string Change() => GetLocalizedTerm(LocaKeys.Change);
}
