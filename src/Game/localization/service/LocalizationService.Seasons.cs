/*
 * Turns event season data into finished display strings, with no state of its own. Parameterless
 * methods look up one key, while the others build on each other: a point amount is formatted for
 * its theme, then reused by the labelled and milestone texts, and a boost text is reused inside
 * the instant-claim text. Theme names take another path, since their keys are assembled from the
 * enum name after a range check. Enum values that have no text throw instead of showing a wrong
 * one.
 */
using System.Globalization;
using _Scripts.Core.Events.Enums;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;

namespace _Scripts.Services.Localization.Service;

/// <summary>Event seasons: season points, themed names, announcements, passes, season end, badges and pass boost rewards.</summary>
public static partial class LocalizationService
{
    public static string SeasonPoints() => T(LocaKeys.SeasonPoints);
    public static string EventSeasonGetRewardsForEventsDescription() => T(LocaKeys.EventSeasonGetRewardsForEventsDescription);
    public static string StartsSoon() => T(LocaKeys.StartsSoon);
    public static string FreePass() => T(LocaKeys.FreePass);
    public static string Season() => T(LocaKeys.Season);
    public static string EventSeason() => T(LocaKeys.EventSeason);
    public static string NotYetUnlockedNeedMoreSeasonPoints() => T(LocaKeys.NotYetUnlockedNeedMoreSeasonPoints);
    public static string FirstUnlockThePremiumPass() => T(LocaKeys.FirstUnlockThePremiumPass);
    public static string GoToEvent() => T(LocaKeys.GoToEvent);
    public static string WelcomeToNewEventSeason() => T(LocaKeys.WelcomeToNewEventSeason);
    public static string ClaimAwesomeRewards() => T(LocaKeys.ClaimAwesomeRewards);
    public static string TapToBegin() => T(LocaKeys.TapToBegin);
    public static string EventSeasonFirstRewardDescription() => T(LocaKeys.EventSeasonFirstRewardDescription);
    public static string TapToCollectAll() => T(LocaKeys.TapToCollectAll);
    public static string AndMore() => T(LocaKeys.AndMore);
    public static string AccessExclusiveRewards() => T(LocaKeys.AccessExclusiveRewards);
    public static string YouCanAlreadyClaim() => T(LocaKeys.YouCanAlreadyClaim);
    public static string SeasonStart() => T(LocaKeys.SeasonStart);
    public static string SeasonEnd() => T(LocaKeys.SeasonEnd);
    public static string ExclusiveRewards() => T(LocaKeys.ExclusiveRewards);
    /// <summary>
    /// The key is named after the season-end reward description, so search for that name when
    /// changing the translation.
    /// </summary>
    public static string YouWillReceiveUnclaimedRewards() => T(LocaKeys.EventSeasonEndRewardDescription);
    public static string SneakPeek() => T(LocaKeys.SneakPeak);

    /// <summary>
    /// Guards the keys built from theme names. The test compares enum numbers, so a theme added
    /// after Christmas or before Winter throws until this range is widened.
    /// </summary>
    private static EventSeasonTheme CheckTheme(EventSeasonTheme theme) =>
        theme is >= EventSeasonTheme.Winter and <= EventSeasonTheme.Christmas ? theme : throw new ArgumentOutOfRangeException(nameof(theme), theme, null);

    /// <summary>
    /// The enum member's name becomes part of the key: Winter gives "SeasonWinter". Renaming a
    /// member therefore changes the key that is looked up, here and in ThemeEventSeason.
    /// </summary>
    public static string ThemeSeason(EventSeasonTheme theme) => T("Season" + CheckTheme(theme));
    public static string ThemeEventSeason(EventSeasonTheme theme) => T("EventSeason" + CheckTheme(theme));

    /// <summary>
    /// None is a valid input and gives an empty text, so callers can pass a player without a badge;
    /// only undefined tiers throw.
    /// </summary>
    public static string EventSeasonBadgeReceived(EventSeasonBadgeTier badgeTier) => badgeTier switch
    {
        EventSeasonBadgeTier.None => string.Empty,
        EventSeasonBadgeTier.Bronze => T(LocaKeys.EventSeasonBronzeBadgeReceived),
        EventSeasonBadgeTier.Silver => T(LocaKeys.EventSeasonSilverBadgeReceived),
        EventSeasonBadgeTier.Gold => T(LocaKeys.EventSeasonGoldBadgeReceived),
        EventSeasonBadgeTier.Elite => T(LocaKeys.EventSeasonEliteBadgeReceived),
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    };

    public static string SeasonPointsAmount(EventSeasonTheme eventSeasonTheme, double amount) =>
        F(LocaKeys.CashAmount, NumberFormatterService.SeasonPointsFormat(eventSeasonTheme, amount));
    public static string SeasonPointsAmountWithLabel(EventSeasonTheme eventSeasonTheme, double amount) => SeasonPointsAmount(eventSeasonTheme, amount) + " " + SeasonPoints();
    /// <summary>
    /// Rounds halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. The "0" format adds no
    /// group separators: 12345 stays "12345".
    /// </summary>
    public static string NumberSeasonPoints(double amount) =>
        Math.Round(amount, MidpointRounding.ToEven).ToString("0", CultureInfo.CurrentCulture) + " " + SeasonPoints();
    /// <summary>
    /// Two line breaks leave one blank line between the announcement and the explanation.
    /// </summary>
    public static string EventSeasonComingSoonDescription() => T(LocaKeys.NewEventSeasonComingSoon) + "\n\n" + EventSeasonGetRewardsForEventsDescription();
    public static string EarnSeasonPointsByPlayingEventFactories(EventSeasonTheme eventSeasonTheme) =>
        F(LocaKeys.EarnSeasonPointsByPlayingEventFactories, InlineSpriteService.SeasonPointSprite(eventSeasonTheme));
    public static string EventSeasonAnnouncementDescription(EventSeasonTheme eventSeasonTheme) =>
        EarnSeasonPointsByPlayingEventFactories(eventSeasonTheme) + " " + PlatformLineBreak + " " + ClaimAwesomeRewards();
    /// <summary>
    /// Inherits the theme check through ThemeEventSeason, so a theme outside the range throws here
    /// too.
    /// </summary>
    public static string SeasonHasEnded(EventSeasonTheme eventSeasonTheme) => F(LocaKeys.EventSeasonHasEnded, ThemeEventSeason(eventSeasonTheme));
    public static string BuyXSeasonPointsToSkipMilestone(double amount, EventSeasonTheme theme) => F(LocaKeys.BuyXSeasonPointsToSkipMilestone, SeasonPointsAmount(theme, amount));
    public static string FactorBoostForDuration(int factor, double durationInSeconds) => F(LocaKeys.FactorBoostForDuration, AmountTimes(factor), TimeWithInlineSprite(durationInSeconds, 2));
    /// <summary>
    /// The complete boost text, factor and duration included, is passed as a single argument, so a
    /// wording change in FactorBoostForDuration shows up here as well. The duration is in seconds.
    /// </summary>
    public static string InstantlyClaimABoostReward(int factor, double durationInSeconds) => F(LocaKeys.InstantlyClaimA, FactorBoostForDuration(factor, durationInSeconds));
}
