/*
 * Composes the texts of boosts, shop sections, production hints, event currency and the
 * leaderboard from LocaKeys terms, inline sprites and formatted numbers. Small builders feed
 * larger ones: AmountTimes goes into BoostName, which goes into the confirmations and the
 * sprite-and-name texts, so a change to an inner builder shows in all of those. Enum switches
 * throw for values without a case. The friend name is the one text here that starts from outside
 * input, and it is filtered, shortened and has its angle brackets replaced before it is returned.
 */
using System.Globalization;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;
using FactoryId = _Scripts.Core.Domain.Factory;

namespace _Scripts.Services.Localization.Service;

/// <summary>Consumable boosts, daily rewards, shop sections, the production overview, the friends' leaderboard and the event shop.</summary>
public static partial class LocalizationService
{
    /// <summary>The longest friend name shown; longer names from the backend are cut.</summary>
    public const int MaxFriendDisplayNameLength = 24;

    /// <summary>
    /// The accessors from here to EventShopHeadline take no arguments and read one fixed key each.
    /// Method and key names do not always match (Confirm reads ConfirmLabel), so search by key
    /// before changing a term.
    /// </summary>
    public static string BoostsInventoryLabel() => T(LocaKeys.BoostsInventoryLabel);
    public static string UseBoostLabel() => T(LocaKeys.UseBoostLabel);
    public static string NeedMoreBoostPrompt() => T(LocaKeys.NeedMoreBoostPrompt);
    public static string PlacedInventoryTitle() => T(LocaKeys.PlacedInventoryTitle);
    public static string BoostsShopDescription() => T(LocaKeys.BoostsShopDescription);
    public static string BoostsLabel() => T(LocaKeys.BoostsLabel);
    public static string BoostOfferRewardMessage() => T(LocaKeys.BoostOfferRewardMessage);
    public static string InstantCashOfferRewardMessage() => T(LocaKeys.InstantCashOfferRewardMessage);
    public static string BoostAndInstantCashOfferRewardMessage() => T(LocaKeys.BoostAndInstantCashOfferRewardMessage);
    public static string DailyRewards() => T(LocaKeys.DailyRewards);
    public static string DailyRewardsSubtitle() => T(LocaKeys.DailyRewardsSubtitle);
    public static string UsableInAllEvents() => T(LocaKeys.UsableInAllEvents);
    public static string ThunderChestOfferTitle() => T(LocaKeys.ThunderChestOfferTitle);
    public static string BoostAllFactories() => T(LocaKeys.BoostAllFactories);
    public static string QuestOverviewLabel() => T(LocaKeys.QuestOverviewLabel);
    public static string BoostAll() => T(LocaKeys.BoostAll);
    public static string ProductionOverviewTitle() => T(LocaKeys.ProductionOverviewTitle);
    public static string CurrentBottleneckHeadline() => T(LocaKeys.CurrentBottleneckHeadline);
    public static string CurrentSetupHeadline() => T(LocaKeys.CurrentSetupHeadline);
    public static string InviteFriends() => T(LocaKeys.InviteFriends);
    public static string Facebook() => T(LocaKeys.Facebook);
    public static string EventBadgesAmountLabel() => T(LocaKeys.EventBadgesAmountLabel);
    public static string EventBadgesLeaderboardTitle() => T(LocaKeys.EventBadgesLeaderboardTitle);
    public static string LocalPlayerNameLabel() => T(LocaKeys.LocalPlayerNameLabel);
    public static string EventLeaderboardNoInternetDescription() => T(LocaKeys.EventLeaderboardNoInternetDescription);
    public static string EventLeaderboardNoFacebookLoginDescription() => T(LocaKeys.EventLeaderboardNoFacebookLoginDescription);
    public static string QuestionMark() => T(LocaKeys.QuestionMark);
    public static string EventTickets() => T(LocaKeys.EventTickets);
    public static string EventShopDescription() => T(LocaKeys.EventShopDescription);
    public static string EventShopSkillsBannerTitle() => T(LocaKeys.EventShopSkillsBannerTitle);
    public static string EventShopSkillsInfo() => T(LocaKeys.EventShopSkillsInfo);
    public static string Confirm() => T(LocaKeys.ConfirmLabel);
    public static string Use() => T(LocaKeys.UseLabel);
    /// <summary>
    /// Reads the boost offer's subtitle key, so rewording that term rewords this prompt.
    /// </summary>
    public static string ClickForMoreInformation() => T(LocaKeys.BoostOfferSubtitle);
    public static string EventOffersShopTitle() => T(LocaKeys.EventOffersShopHeader);
    public static string SpecialOffersShopTitle() => T(LocaKeys.SpecialOffersShopHeader);
    public static string EventOffersShopDescription() => T(LocaKeys.EventOffersShopSubHeader);
    public static string SkillPointsShopDescription() => T(LocaKeys.SkillPointsShopSubHeader);
    public static string TrophiesShopSectionSubHeader() => T(LocaKeys.TrophiesShopSubHeader);
    public static string SuperCashShopDescription() => T(LocaKeys.SuperCashShopSubHeader);
    public static string SuperGemShopDescription() => T(LocaKeys.SuperGemShopSubHeader);
    public static string EventShopHeadline() => T(LocaKeys.EventShop);

    /// <summary>
    /// Only int arguments bind to this overload. BoostName and FactorTimeBoost hold a double and so
    /// call the double overload, even when their own caller passed an int.
    /// </summary>
    public static string AmountTimes(int value) => F(LocaKeys.AmountTimes, value);
    public static string BoostName(double value) => AmountTimes(value) + " " + T(LocaKeys.Boost);
    /// <summary>
    /// No space is added between the factor and the duration; the one written here stands before
    /// the boost word.
    /// </summary>
    public static string FactorTimeBoost(double factor, double seconds) => AmountTimes(factor) + TimeWithInlineSprite(seconds, 2) + " " + T(LocaKeys.Boost);
    public static string AmountLeft(int value) => F(LocaKeys.AmountLeft, value);
    public static string UseBoostConfirmationDescription(int value) => F(LocaKeys.UseBoostConfirmationDescription, BoostName(value));
    public static string ForLabel(double seconds) => F(LocaKeys.ForLabel, TimeWithInlineSprite(seconds, 2));
    /// <summary>
    /// Has no free case, unlike BuyMysteryBoostConfirmation, which shares the BuyFor key: a price
    /// of 0 is still formatted as a super-cash amount.
    /// </summary>
    public static string BuyBoostConfirmation(double boostFactor, double price) => F(LocaKeys.BuyFor, BoostName(boostFactor), SupercashAmount(price));
    public static string BuySuperGemsConfirmation(double amount) => CountedRounded(LocaKeys.BuySuperGemsCount, amount);
    /// <summary>
    /// The count is floored so that it is whole, while the shown figure is formatted from the
    /// unfloored amount: 1.9 is counted as 1. PluralForms.CategoryOf puts a fraction in other for
    /// Russian, where a whole 1 is one.
    /// </summary>
    public static string SuperGemsAmountWithLabel(double amount) =>
        NumberFormatterService.GetSuperGemSymbol() + GetCountedTerm(LocaKeys.SuperGemsCount, Math.Floor(amount), Amount(amount, false));

    /// <summary>The description of a boost-offer item: "BoostDescription", its factor, "x" and its duration.</summary>
    public static string BoostOfferItemInfo(ItemId itemId) => F(itemId switch
    {
        ItemId.Boost_X2_1H_X3 or ItemId.Boost_X2_1h_X2 => LocaKeys.BoostDescription2x1h,
        ItemId.Boost_X2_10M_X6 => LocaKeys.BoostDescription2x10m,
        ItemId.Boost_X5_10M_X3 or ItemId.Boost_X5_10M_X4 or ItemId.Boost_X5_10M_X2 => LocaKeys.BoostDescription5x10m,
        ItemId.Boost_X5_1h_X6 or ItemId.Boost_X5_1h_X4 or ItemId.Boost_X5_1h_X2 or ItemId.Boost_X5_1h_X5 => LocaKeys.BoostDescription5x1h,
        ItemId.Boost_X10_10M_X8 or ItemId.Boost_X10_10M_X4 or ItemId.Boost_X10_10M_X1 => LocaKeys.BoostDescription10x10m,
        ItemId.Boost_X10_1h_X4 or ItemId.Boost_X10_1H_X12 => LocaKeys.BoostDescription10x1h,
        ItemId.Boost_X2_7D_X1 or ItemId.Boost_X2_7D_X5 => LocaKeys.BoostDescription2x7d,
        ItemId.Boost_X10_5M_X5 or ItemId.Boost_X10_5M_X10 => LocaKeys.BoostDescription10x5m,
        ItemId.Boost_X25_5M_X5 or ItemId.Boost_X25_5M_X1 => LocaKeys.BoostDescription25x5m,
        ItemId.Boost_X25_10M_X10 => LocaKeys.BoostDescription25x10m,
        ItemId.Boost_X100_5M_X5 => LocaKeys.BoostDescription100x5m,
        ItemId.Boost_X1000_5M_X3 => LocaKeys.BoostDescription1000x5m,
        _ => throw new ArgumentException("Item ID " + itemId + " is not handled"),
    }, InlineSpriteService.ClockSprite());

    public static string DayX(int day) => F(LocaKeys.DayX, day);
    public static string BoostAmount(ConsumableBoostType boostType, double amount) =>
        F(LocaKeys.TwoParamsSpaceDelimited, InlineSpriteService.GetConsumableBoostInlineSprite(boostType), Amount(amount, false));
    public static string BoostAmountSpriteString(ConsumableBoostType boostType) => InlineSpriteService.GetConsumableBoostInlineSprite(boostType);
    /// <summary>
    /// The amount goes through BoostName, so it reads as the boost's factor and not as a number of
    /// items; BoostAmount is the method that shows a quantity. The result equals
    /// BoostNameWithInlineSprite for the same values.
    /// </summary>
    public static string BoostAmountAndName(ConsumableBoostType boostType, int amount) =>
        F(LocaKeys.TwoParamsSpaceDelimited, InlineSpriteService.GetConsumableBoostInlineSprite(boostType), BoostName(amount));
    public static string BoostNameWithInlineSprite(ConsumableBoostType boostType, int factor) =>
        F(LocaKeys.TwoParamsSpaceDelimited, InlineSpriteService.GetConsumableBoostInlineSprite(boostType), BoostName(factor));
    /// <summary>
    /// The amount is used twice, as the figure and to obtain the card wording from CardsByAmount.
    /// The term receives sprite, figure and wording in that order.
    /// </summary>
    public static string AtLeastAmountOfCards(int amount) => F(LocaKeys.AtLeastAmountOfCards, InlineSpriteService.CardsGenericSprite(), amount, CardsByAmount(amount));
    public static string ThunderCardSingular() => F(LocaKeys.ThunderCardSingular, InlineSpriteService.CardsEpicSprite());
    public static string PermanentBoostSubtitleIdleCash() => F(LocaKeys.PermanentIdleCashSubHeader, InlineSpriteService.InfinitySprite());
    public static string PermanentBoostSubtitleProduction() => F(LocaKeys.PermanentSalesBoostSubHeader, InlineSpriteService.InfinitySprite());
    public static string PermanentWithInlineSprite() => F(LocaKeys.PermanentWithInlineSprite, InlineSpriteService.InfinitySprite());
    /// <summary>
    /// Factory is the domain type in the parameter list but a method of this class in the body. An
    /// expression such as Factory.D1_F0_IronOreFactory would find the method, so the alias
    /// FactoryId names the type where a member is needed.
    /// </summary>
    public static string SpecialOffersShopDescription(Factory factory) => F(LocaKeys.SpecialOffersShopSubHeader, Factory(factory));
    public static string WorkstationX(int slot) => F(LocaKeys.WorkstationX, slot);
    /// <summary>
    /// The workstation text is coloured before it is inserted, so the colour covers that part and
    /// not the whole sentence.
    /// </summary>
    public static string ReachToUnlockArea(int slot) => F(LocaKeys.ReachToUnlockArea, WorkstationX(slot).Colorize("#FFED21"));
    public static string WorkstationXLevelY(int slot, int level) => F(LocaKeys.RequiredWorkstationAndLevel, slot, level);
    /// <summary>
    /// Level 0 stands for a workstation still to be unlocked: (5, 0) gives the unlock text for
    /// workstation 5, and (5, 25) gives the workstation-and-level text.
    /// </summary>
    public static string WorkstationLevelObjectiveDescription(int workstation, int level) =>
        level == 0 ? UnlockWorkstation(workstation) : WorkstationXLevelY(workstation, level);

    /// <summary>
    /// The value is read only for WorkstationUnlock; for the other types it is ignored.
    /// </summary>
    public static string BottleneckDescription(BottleneckType bottleneckType, int value) => bottleneckType switch
    {
        BottleneckType.None => T(LocaKeys.NoBottleneckDescription),
        BottleneckType.Warehouse => T(LocaKeys.WarehouseBottleneckDescription),
        BottleneckType.WorkstationUnlock => F(LocaKeys.WorkstationUnlockBottleneckDescription, value),
        BottleneckType.Market => T(LocaKeys.MarketBottleneckDescription),
        BottleneckType.Worker => T(LocaKeys.WorkerBottleneckDescription),
        BottleneckType.BarrierUnlock => T(LocaKeys.BarrierBottleneckDescription),
        _ => throw new ArgumentOutOfRangeException(nameof(bottleneckType), bottleneckType, null),
    };

    public static string EventBadgesAmount(int amount) => InlineSpriteService.EventBadgesSprite() + Amount(amount, false);
    public static string LeaderboardRank(int rank) => F(LocaKeys.LeaderboardRank, rank);

    /// <summary>
    /// A friend's name as the backend sends it, made safe to show in rich text: control characters are dropped, the
    /// markup characters cannot open a tag, and the name is cut to <see cref="MaxFriendDisplayNameLength"/> characters.
    /// A missing, empty or all-space name reads as the anonymous friend.
    /// </summary>
    public static string GetFriendDisplayName(string? displayName)
    {
        if (string.IsNullOrEmpty(displayName) || displayName.All(c => c == ' ')) return T(LocaKeys.AnonymousFriend);
        // The line and paragraph separators U+2028 and U+2029 are not control characters to
        // char.IsControl, so they are named separately. Dropping happens before the cut, so
        // removed characters do not use up the length limit.
        var plain = new string(displayName.Where(c => !char.IsControl(c) && c is not ('\u2028' or '\u2029')).ToArray());
        var cut = new System.Text.StringBuilder();
        var length = 0;
        // Length is counted in text elements, not in char values, so a cut never splits a
        // surrogate pair or parts a letter from its combining accent. The result can therefore
        // hold more than 24 char values.
        var enumerator = StringInfo.GetTextElementEnumerator(plain);
        while (enumerator.MoveNext() && length < MaxFriendDisplayNameLength)
        {
            cut.Append(enumerator.GetTextElement());
            length++;
        }
        // The first check saw the raw name, so a second is needed: a name of line breaks alone is
        // empty by now, and 24 spaces followed by letters have been cut to spaces. All returns
        // true for an empty string, which covers the first case.
        if (cut.ToString().All(c => c == ' ')) return T(LocaKeys.AnonymousFriend);
        // The text renderer has no escape sequence; a full-width angle bracket reads the same and opens no tag.
        return cut.Replace('<', '\uFF1C').Replace('>', '\uFF1E').ToString();
    }

    /// <summary>
    /// Reads the CashAmount term with the ticket formatter, while
    /// EconomyLocalization.EventTicketsAmount reads the EventTicketsAmount term with a rounded
    /// integer. Changing one term leaves the other method's text as it was.
    /// </summary>
    public static string EventTicketsAmount(double amount) => F(LocaKeys.CashAmount, NumberFormatterService.EventTicketsFormat(amount));
    public static string EventTicketsAmountWithLabel(double amount) => EventTicketsAmount(amount) + " " + EventTickets();
    public static string EventShopWithInlineSprite() => InlineSpriteService.EventTicketsSprite() + " " + T(LocaKeys.EventShop);
    public static string UnlockWorkstationXInFactory(int slot, Factory factory) => F(LocaKeys.EventsFeatureUnlockDescription, slot, Factory(factory));

    /// <summary>The event factories open with workstation 14 of the first factory.</summary>
    public static string EventFactoryFeatureLockedDescription() => UnlockWorkstationXInFactory(14, FactoryId.D1_F0_IronOreFactory);
}
