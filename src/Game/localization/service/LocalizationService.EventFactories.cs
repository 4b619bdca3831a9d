/*
 * Builds the texts for event factories, their badges and the barriers with quests. Fixed labels
 * come straight from T; sentences with values go through F, after times, cash amounts and resource
 * names have been turned into text by helpers of the same class. Countdowns are the exception, as
 * most join a label and a time in code. Three switches map a badge tier to its name, its award
 * text and its goal, and they must be extended together when a tier is added. Theme titles come
 * from GetEventFactoryTitle, which throws for a theme it does not list.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;

namespace _Scripts.Services.Localization.Service;

/// <summary>Event-factory panels (countdowns, welcome and finish texts, badges and their goals) and barriers with their quests.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Rich-text colour for the time in EventFactoryFinishedInX. Colorize wraps the time before F
    /// inserts it, so the rest of the sentence keeps its own colour.
    /// </summary>
    private const string TimeYellow = "#f8e71e";

    public static string EventFactoryComingSoon() => T(LocaKeys.EventFactoryComingSoon);
    public static string EventFactory() => T(LocaKeys.EventFactory);
    public static string EventBadges() => T(LocaKeys.EventBadges);
    public static string NewEvent() => T(LocaKeys.NewEvent);
    public static string EventFactoryChallengesDescription() => T(LocaKeys.EventFactoryChallengesDescription);
    public static string BuyAllManagers() => T(LocaKeys.BuyAllManagers);
    public static string MaxOutAllLevels() => T(LocaKeys.MaxOutAllLevels);
    public static string EnterFactory() => T(LocaKeys.EnterFactory);
    /// <summary>
    /// The barrier and quest labels from here to NextLevel take no values; texts that show amounts,
    /// levels or times have their own methods further down.
    /// </summary>
    public static string BarrierInfo() => T(LocaKeys.BarrierInfo);
    public static string BarrierInfoQuestsCompleted() => T(LocaKeys.BarrierInfoQuestsCompleted);
    public static string StartUnlockButton() => T(LocaKeys.StartUnlockButton);
    public static string UnlockingInfo() => T(LocaKeys.UnlockingInfo);
    public static string SkipBarrierPurchaseConfirmation() => T(LocaKeys.SkipBarrierPurchaseConfirmation);
    public static string SkipQuestPrompt() => T(LocaKeys.SkipQuestPrompt);
    public static string QuestCompleted() => T(LocaKeys.QuestCompleted);
    public static string AllQuestsCompleted() => T(LocaKeys.AllQuestsCompleted);
    public static string NextLevel() => T(LocaKeys.NextLevelLabel);

    /// <summary>
    /// Label, space and time are joined in code, so a translation can change the label but cannot
    /// move the time in front of it.
    /// </summary>
    public static string StartsInX(double secondsToStart) => T(LocaKeys.StartsIn) + " " + Time(secondsToStart, 2);
    /// <summary>
    /// Uses the same StartsIn term as StartsInX and adds the colon and line break itself. A colon
    /// placed in the term would therefore appear twice here and also show up in the single-line
    /// form.
    /// </summary>
    public static string EventFactoryTimeToStartWithLinebreak(double secondsToStart) => T(LocaKeys.StartsIn) + ":\n" + Time(secondsToStart, 2);
    public static string EndsInX(double secondsToEnd) => T(LocaKeys.EndsIn) + " " + Time(secondsToEnd, 2);
    /// <summary>
    /// Same wording as EndsInX, but the time comes from the helper that adds an inline sprite, so
    /// the target text field has to be able to render sprites.
    /// </summary>
    public static string EndsInTimeWithInlineSprite(double secondsToEnd) => T(LocaKeys.EndsIn) + " " + TimeWithInlineSprite(secondsToEnd, 2);
    /// <summary>
    /// Here the time is an argument of the EliteLabel term, so the translation decides where it
    /// stands. The one-line time helper keeps the label from being broken by the time.
    /// </summary>
    public static string EventFactoryTimeToUnlockEliteBadge(double secondsLeftToUnlock) => F(LocaKeys.EliteLabel, TimeWithInlineSpriteOnOneLine(secondsLeftToUnlock, 2));
    /// <summary>
    /// The value is shown after the EndsIn label, so callers pass the seconds left until the event
    /// ends.
    /// </summary>
    public static string EventFactoryTimeToEndWithLinebreak(double secondsToStart) => T(LocaKeys.EndsIn) + ":\n" + Time(secondsToStart, 2);
    public static string EventFactoryFinishedInX(EventTheme theme, TimeSpan time) =>
        F(LocaKeys.EventFactoryFinishedInX, GetEventFactoryTitle(theme), Time(time.TotalSeconds, 2).Colorize(TimeYellow));
    public static string WelcomeToEventFactory(EventTheme eventTheme) => F(LocaKeys.WelcomeToEventFactory, GetEventFactoryTitle(eventTheme));
    /// <summary>
    /// BadgeGoal also uses this with 15 and 30, so a change to the term alters the bronze and
    /// silver goals too.
    /// </summary>
    public static string UnlockWorkstation(int wsNumber) => F(LocaKeys.UnlockWorkstationX, wsNumber);
    public static string MaxOutAllLevelsInHours(int hours) => F(LocaKeys.MaxOutAllLevelsInTime, hours);
    /// <summary>
    /// Sprite and number are passed as two separate arguments, so the term can place them
    /// independently. SuperCashReceived instead inserts one finished text from SupercashAmount.
    /// </summary>
    public static string BadgeBonus(double superCashAmount) => F(LocaKeys.BadgeBonus, InlineSpriteService.SupercashSprite(), NumberSuperCash(superCashAmount));
    public static string SuperCashReceived(double amount) => F(LocaKeys.YouReceivedFormatted, SupercashAmount(amount));
    public static string MinusItem(string itemText) => F(LocaKeys.MinusItem, itemText);
    /// <summary>The line break goes first, so the term decides where it stands.</summary>
    public static string CooldownTimeLeft(string timeLeft) => F(LocaKeys.CooldownTimeLeft, "\n", timeLeft);
    /// <summary>
    /// Forwards to the number formatter with its last argument fixed to false, so callers choose
    /// only the district and the amount.
    /// </summary>
    public static string MoneyMinifyFormat(District district, double amount) => NumberFormatterService.MoneyMinifyFormat(district, amount, false);
    /// <summary>
    /// The amount is turned into cash text for the given district first, then joined by the plural
    /// resource name as the second value.
    /// </summary>
    public static string QuestRequirementsTooltip(double amount, District district, Resource resource) =>
        F(LocaKeys.QuestRequirementsTooltip, CashAmount(district, amount, false), ResourcePlural(resource));
    public static string LockedProductLabel(Resource resource) => F(LocaKeys.LockedProductLabel, ResourcePlural(resource));
    /// <summary>
    /// Shows progress as current amount, then required amount. Neither is capped, so a current
    /// amount above the requirement is displayed as it is.
    /// </summary>
    public static string QuestProgression(double currentAmount, double requiredAmount, Factory factory)
    {
        // The district is resolved once and used for both amounts, which keeps them in the same
        // cash format and makes them comparable.
        var district = factory.ToDistrict();
        return F(LocaKeys.QuestProgression, CashAmount(district, currentAmount, false), CashAmount(district, requiredAmount, false));
    }
    /// <summary>
    /// TotalSeconds carries the whole span: 90 minutes become 5400, while the Seconds property
    /// would give 0.
    /// </summary>
    public static string UnlockTime(TimeSpan time) => UnlockTime(time.TotalSeconds);
    public static string UnlockTime(double seconds) => F(LocaKeys.UnlockTime, TimeWithInlineSprite(seconds, 2));
    /// <summary>
    /// Both levels arrive as finished strings, so any colouring or formatting is done by the
    /// caller. The order is current level, resource, required level, and the term's placeholders
    /// depend on it.
    /// </summary>
    public static string QuestRequirementsDescription(string currentLevel, Resource resource, string requiredLevel) =>
        F(LocaKeys.UpdatedQuestRequirementsDescription, currentLevel, ResourceSingular(resource), requiredLevel);
    /// <summary>
    /// Variant without the current level. The resource is the first value here but the second in
    /// QuestRequirementsDescription, so the two terms cannot be exchanged.
    /// </summary>
    public static string QuestRequirementsDescriptionBase(Resource resource, string requiredLevel) =>
        F(LocaKeys.UpdatedQuestRequirementsDescriptionBase, ResourceSingular(resource), requiredLevel);

    /// <summary>
    /// The switch yields a key and T runs once on the result. There is no arm for None, so callers
    /// must check for it first; BadgeReceived and BadgeGoal return an empty string in that case,
    /// while this method throws.
    /// </summary>
    public static string BadgeName(EventBadgeTier badgeTier) => T(badgeTier switch
    {
        EventBadgeTier.Participation => LocaKeys.ParticipationBadge,
        EventBadgeTier.Bronze => LocaKeys.BronzeBadge,
        EventBadgeTier.Silver => LocaKeys.SilverBadge,
        EventBadgeTier.Gold => LocaKeys.GoldBadge,
        EventBadgeTier.Elite => LocaKeys.EliteBadge,
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    });

    /// <summary>
    /// The arms call T themselves because None has no term and yields an empty string. Any value
    /// outside the listed tiers throws.
    /// </summary>
    public static string BadgeReceived(EventBadgeTier badgeTier) => badgeTier switch
    {
        EventBadgeTier.None => string.Empty,
        EventBadgeTier.Participation => T(LocaKeys.ParticipationBadgeReceived),
        EventBadgeTier.Bronze => T(LocaKeys.BronzeBadgeReceived),
        EventBadgeTier.Silver => T(LocaKeys.SilverBadgeReceived),
        EventBadgeTier.Gold => T(LocaKeys.GoldBadgeReceived),
        EventBadgeTier.Elite => T(LocaKeys.EliteBadgeReceived),
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    };

    /// <summary>The goal of a badge: all managers, workstation 15, workstation 30, all levels, all levels within 24 hours.</summary>
    public static string BadgeGoal(EventBadgeTier badgeTier) => badgeTier switch
    {
        EventBadgeTier.None => string.Empty,
        EventBadgeTier.Participation => BuyAllManagers(),
        EventBadgeTier.Bronze => UnlockWorkstation(15),
        EventBadgeTier.Silver => UnlockWorkstation(30),
        EventBadgeTier.Gold => MaxOutAllLevels(),
        EventBadgeTier.Elite => MaxOutAllLevelsInHours(24),
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    };
}
