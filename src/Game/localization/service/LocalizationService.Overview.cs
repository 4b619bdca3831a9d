/*
 * Supplies display text for the production overview, the idle-time panel and push notifications.
 * Fixed texts go through T, which looks up one term key. Texts with values go through F, which
 * fills a term with arguments that are often formatted or localized already. Event notifications
 * take another path: ByTheme joins the calling accessor's name to the theme's name, so those keys
 * exist as strings and not as LocaKeys references. Idle durations pass through IdleDuration, which
 * picks between whole hours and a two-unit time. Nothing is stored here, so every call resolves
 * its text again.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;

namespace _Scripts.Services.Localization.Service;

/// <summary>The production overview, the idle-time panel and its manager offer, and the local push notifications.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// The accessors without parameters look their term up on each call and keep nothing. A caller
    /// that stores the returned string holds the text as it was at that moment and must call again
    /// to refresh it.
    /// </summary>
    public static string TrophyBonus() => T(LocaKeys.TrophyBonus);
    public static string WorkstationSupply() => T(LocaKeys.WorkstationSupply);
    public static string DemandPerMinute() => T(LocaKeys.DemandPerMinute);
    public static string SupplyPerMinute() => T(LocaKeys.SupplyPerMinute);
    public static string ProducesPerMinute() => T(LocaKeys.ProducesPerMinute);
    public static string SoldPerMinute() => T(LocaKeys.SoldPerMinute);
    public static string IdealBottleneckStateWarehouse() => T(LocaKeys.IdealBottleneckStateWarehouse);
    public static string IdealBottleneckStateMarket() => T(LocaKeys.IdealBottleneckStateMarket);
    public static string CriticalBottleneckState() => T(LocaKeys.CriticalBottleneckState);
    public static string IncomeContribution() => T(LocaKeys.IncomeContribution);
    public static string MaxLevelLabel() => T(LocaKeys.MaxLevelLabel);
    public static string KeepPlayingToUnlockTrophies() => T(LocaKeys.KeepPlayingToUnlockTrophies);
    public static string NoMoreAds() => T(LocaKeys.NoMoreAds);
    public static string NotEnoughCashToCollect() => T(LocaKeys.NotEnoughCashToCollect);
    public static string PnTitleFreeSuperChash() => T(LocaKeys.PnTitleFreeSuperChash);
    public static string PnContentFreeSuperChash() => T(LocaKeys.PnContentFreeSuperChash);
    public static string PnTitleBarrierUnlockFinished() => T(LocaKeys.PnTitleBarrierUnlockFinished);
    public static string PnContentBarrierUnlockFinished() => T(LocaKeys.PnContentBarrierUnlockFinished);
    public static string PnTitleDailyReward() => T(LocaKeys.PnTitleDailyReward);
    public static string PnContentDailyReward() => T(LocaKeys.PnContentDailyReward);
    public static string PnTitleRecipeUpgradeComplete() => T(LocaKeys.PnTitleRecipeUpgradeComplete);
    public static string PnContentRecipeUpgradeComplete() => T(LocaKeys.PnContentRecipeUpgradeComplete);
    public static string PnTitleBigWeekendOffer() => T(LocaKeys.PnTitleBigWeekendOffer);
    public static string PnContentBigWeekendOffer() => T(LocaKeys.PnContentBigWeekendOffer);
    public static string PnTitleEliteBadge() => T(LocaKeys.PnTitleEliteBadge);
    public static string PnContentEliteBadge() => T(LocaKeys.PnContentEliteBadge);
    public static string PnTitleEventSeasonStarted() => T(LocaKeys.PnTitleEventSeasonStarted);
    public static string PnContentEventSeasonStarted() => T(LocaKeys.PnContentEventSeasonStarted);
    public static string PnTitleEventSeasonEnded() => T(LocaKeys.PnTitleEventSeasonEnded);
    public static string PnContentEventSeasonEnded() => T(LocaKeys.PnContentEventSeasonEnded);
    public static string PnTitleEventSeasonHalftime() => T(LocaKeys.PnTitleEventSeasonHalftime);
    public static string PnContentEventSeasonHalftime() => T(LocaKeys.PnContentEventSeasonHalftime);
    public static string PnContentPlayerInactive2d() => T(LocaKeys.PnContentPlayerInactive2d);
    public static string PnContentPlayerInactive7d() => T(LocaKeys.PnContentPlayerInactive7d);
    public static string PnContentPlayerInactive14d() => T(LocaKeys.PnContentPlayerInactive14d);
    public static string PnContentPlayerInactive28d() => T(LocaKeys.PnContentPlayerInactive28d);
    /// <summary>
    /// One title serves inactivity reminders of any length; the four content texts above differ by
    /// the 2, 7, 14 and 28 day suffix. A new interval therefore needs a new content key but no new
    /// title.
    /// </summary>
    public static string PNTitlePlayerInactive() => T(LocaKeys.PNTitlePlayerInactive);
    public static string PNTitleMaxIdleTimeReached() => T(LocaKeys.PNTitleMaxIdleTimeReached);
    public static string PNContentMaxIdleTimeReached() => T(LocaKeys.PNContentMaxIdleTimeReached);
    /// <summary>
    /// The key is IdleCashMultiplied, which differs from the accessor's name, so search for the key
    /// when changing the term.
    /// </summary>
    public static string YourIdleCashWasMultiplied() => T(LocaKeys.IdleCashMultiplied);

    /// <summary>The notification key: the accessor's own name followed by the event theme.</summary>
    private static string ByTheme(string prefix, EventTheme eventTheme) =>
        eventTheme is >= EventTheme.Food and <= EventTheme.Candy ? T(prefix + eventTheme) : throw new ArgumentOutOfRangeException(nameof(eventTheme), eventTheme, null);

    /// <summary>
    /// The method name is part of the term key: for EventTheme.Food this looks up
    /// PnTitleEventFactoryLiveIn3HFood. Renaming this accessor, one of its siblings below, or a
    /// theme member changes the key, and the compiler does not notice that the term no longer
    /// matches. A theme outside Food to Candy throws before any lookup, so a theme added after
    /// Candy needs the range in ByTheme widened as well as its eight terms.
    /// </summary>
    public static string PnTitleEventFactoryLiveIn3H(EventTheme eventTheme) => ByTheme(nameof(PnTitleEventFactoryLiveIn3H), eventTheme);
    public static string PnContentEventFactoryLiveIn3H(EventTheme eventTheme) => ByTheme(nameof(PnContentEventFactoryLiveIn3H), eventTheme);
    public static string PnTitleEventFactoryLiveNow(EventTheme eventTheme) => ByTheme(nameof(PnTitleEventFactoryLiveNow), eventTheme);
    public static string PnContentEventFactoryLiveNow(EventTheme eventTheme) => ByTheme(nameof(PnContentEventFactoryLiveNow), eventTheme);
    public static string PnTitleEventFactoryEndsIn12H(EventTheme eventTheme) => ByTheme(nameof(PnTitleEventFactoryEndsIn12H), eventTheme);
    public static string PnContentEventFactoryEndsIn12H(EventTheme eventTheme) => ByTheme(nameof(PnContentEventFactoryEndsIn12H), eventTheme);
    public static string PnTitleEventFactoryEndsIn7H(EventTheme eventTheme) => ByTheme(nameof(PnTitleEventFactoryEndsIn7H), eventTheme);
    public static string PnContentEventFactoryEndsIn7H(EventTheme eventTheme) => ByTheme(nameof(PnContentEventFactoryEndsIn7H), eventTheme);

    /// <summary>
    /// The level is handed over as a bare integer; its place in the sentence and the words around
    /// it come from the term.
    /// </summary>
    public static string NextLvl(int level) => F(LocaKeys.NextLvl, level);
    /// <summary>
    /// Puts the current value on the first line and the increase on a second one, split by a br
    /// tag, so the target text must render rich text. The plus sign is joined before colouring and
    /// therefore shares the increase colour, while the first line keeps its default colour.
    /// </summary>
    public static string PercentagePlusPercentageIncrease(double value, double increase) =>
        Percentage(value) + "<br>" + ("+" + Percentage(increase)).Colorize(IncreaseColor);
    /// <summary>
    /// Order is fixed in code as plus sign, the district's cash symbol, then the percentage; no
    /// term is involved, so translations cannot rearrange it.
    /// </summary>
    public static string PlusCashPercent(double value, District district) => "+" + NumberFormatterService.GetCashSymbol(district) + Percentage(value);
    /// <summary>
    /// The limit is the first argument and the actual idle time the second. Both are doubles in
    /// seconds, so swapping them compiles but reverses the sentence.
    /// </summary>
    public static string IdleTimeDescription(double idleTimeLimitInSeconds, double actualIdleTimeInSeconds) =>
        F(LocaKeys.IdleTimeDescription, Time(idleTimeLimitInSeconds, 2), Time(actualIdleTimeInSeconds, 2));
    /// <summary>
    /// With useHours the duration loses its remainder: 7199 seconds gives 1 hour, and anything
    /// under 3600 gives 0. Without it, the same value is shown as a two-unit time.
    /// </summary>
    public static string IdleTimeManagerDescription(double timeInSeconds, bool useHours) => F(LocaKeys.IdleTimeManagerDescription, IdleDuration(timeInSeconds, useHours));
    public static string IdleTimeManagerDescriptionWithoutOffer(double timeInSeconds, bool useHours) => F(LocaKeys.IdleTimeManagerDescriptionWithoutOffer, IdleDuration(timeInSeconds, useHours));
    public static string TimeWithLimit(double timeInSeconds, bool useHours) => F(LocaKeys.LimitLabel, IdleDuration(timeInSeconds, useHours));
    /// <summary>
    /// Calls F without values, so the term is formatted with an empty argument list; a placeholder
    /// added to this term would have nothing to fill it.
    /// </summary>
    public static string MultipleYourIdleCashConfirmation() => F(LocaKeys.MultiplyYourIdleCashConfirmation);
    /// <summary>
    /// The icon is joined in front of the translated word in code, so the term itself holds no
    /// placeholder for it.
    /// </summary>
    public static string YesWithMailIcon() => InlineSpriteService.GetMailIcon() + T(LocaKeys.Yes);
    /// <summary>
    /// The word for permanent is a term of its own, coloured first and then inserted into the
    /// sentence, so that only this word is highlighted.
    /// </summary>
    public static string ThisUpgradeIsPermenant() => F(LocaKeys.ThisUpgradeIs, Permanent().Colorize(PlusItemColor));

    /// <summary>Whole hours (cut toward zero) when useHours, else the two-unit time text.</summary>
    private static string IdleDuration(double timeInSeconds, bool useHours) =>
        useHours ? NumberOfHoursShortened((int)(timeInSeconds / 3600)) : Time(timeInSeconds, 2);
}
