using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Services.Localization.Sprites;

/// <summary>
/// The markup of the icons shown inside texts: named sprite tags that the text renderer resolves against the
/// icon atlas, and single private-use characters for the event-district cash and season-point symbols.
/// </summary>
public static class InlineSpriteService
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> Tags = new(StringComparer.Ordinal);

    /// <summary>The tag of the sprite <paramref name="name"/>; made once per name, as texts that hold icons are made several times a second.</summary>
    public static string FormatToInlineSpriteTag(string name) =>
        name == null ? "<sprite name=\"\">" : Tags.GetOrAdd(name, static n => $"<sprite name=\"{n}\">");

    public static string SupercashSprite() => FormatToInlineSpriteTag("SuperCash");
    public static string CashSprite() => FormatToInlineSpriteTag("Cash_F1");
    public static string WheelCashSprite() => FormatToInlineSpriteTag("Cash_F2");
    public static string ToyCashSprite() => FormatToInlineSpriteTag("Cash_F3");
    public static string SportCashSprite() => FormatToInlineSpriteTag("Cash_F4");
    public static string MusicCashSprite() => FormatToInlineSpriteTag("Cash_F5");
    public static string FurnitureCashSprite() => FormatToInlineSpriteTag("Cash_F6");
    public static string ClockSprite() => FormatToInlineSpriteTag("Clock");
    public static string SkillPoint() => FormatToInlineSpriteTag("SkillPoint");
    public static string SalvageSprite() => FormatToInlineSpriteTag("Salvage");
    public static string PrestigeGeneralFactorySprite() => FormatToInlineSpriteTag("PrestigeCurrency");
    public static string GetMailIcon() => FormatToInlineSpriteTag("MailIcon");
    public static string GetRerollIcon() => FormatToInlineSpriteTag("Reroll_Icon");
    public static string CardsGenericSprite() => FormatToInlineSpriteTag("CardsGeneric");
    public static string CardsEpicSprite() => FormatToInlineSpriteTag("CardsEpic");
    public static string CardsRareSprite() => FormatToInlineSpriteTag("CardsRare");
    public static string CardsCommonSprite() => FormatToInlineSpriteTag("CardsCommon");
    public static string CardsCommonBasicSprite() => FormatToInlineSpriteTag("CardsCommonBasic");
    public static string RarityStar() => FormatToInlineSpriteTag("RarityStar");
    public static string RedBell() => FormatToInlineSpriteTag("BellSpeed");
    public static string YellowBell() => FormatToInlineSpriteTag("BellSales");
    public static string WoodenChestSprite() => FormatToInlineSpriteTag("ChestWood");
    public static string SilverChestSprite() => FormatToInlineSpriteTag("ChestSilver");
    public static string GoldChestSprite() => FormatToInlineSpriteTag("ChestGold");
    public static string ThunderChestSprite() => FormatToInlineSpriteTag("ChestThunder");
    public static string BoostBlueSprite() => FormatToInlineSpriteTag("BoostBlue");
    public static string BoostGreenSprite() => FormatToInlineSpriteTag("BoostGreen");
    public static string BoostPinkSprite() => FormatToInlineSpriteTag("BoostPink");
    public static string BoostSilverSprite() => FormatToInlineSpriteTag("BoostSilver");
    public static string InfinitySprite() => FormatToInlineSpriteTag("Infinity");
    public static string FriendsBonusIcon() => FormatToInlineSpriteTag("Friends");
    public static string EventBadgesSprite() => FormatToInlineSpriteTag("EventBadge");
    public static string EventTicketsSprite() => FormatToInlineSpriteTag("EventTickets");
    public static string BlueArrow() => FormatToInlineSpriteTag("ArrowBlue");
    public static string GreenArrow() => FormatToInlineSpriteTag("ArrowGreen");
    public static string IncomeAllFactories() => FormatToInlineSpriteTag("IncomeAllFactories");
    public static string IncomeBoost() => FormatToInlineSpriteTag("IncomeBoost");
    public static string EpicAbilityIcon() => FormatToInlineSpriteTag("EpicAbility");
    public static string LevelUpDiscountIcon() => FormatToInlineSpriteTag("LevelUpDiscount");
    public static string WorkerSpeedIcon() => FormatToInlineSpriteTag("WorkerSpeedBonus");
    public static string SellValueIncreaseIcon() => FormatToInlineSpriteTag("SellValueIncrease");
    public static string SuperGemSprite() => FormatToInlineSpriteTag("SuperGem");
    public static string WatchAdSprite() => FormatToInlineSpriteTag("WatchAd");

    /// <summary>The cash symbol of an event district: one private-use character outside the BMP.</summary>
    public static string EventFactorySprite(District district)
    {
        var codePoint = district switch
        {
            District.GeneralDistrict or District.AutomotiveDistrict or District.ToyDistrict or District.SportDistrict
                or District.MusicDistrict or District.FurnitureDistrict or District.FoodEventDistrict => 0xFFFFF,
            District.SpaceEventDistrict => 0xFFFFE,
            District.MedievalEventDistrict => 0xFFFFD,
            District.CandyEventDistrict => 0xFFFFC,
            _ => throw new ArgumentOutOfRangeException(nameof(district), district, null),
        };
        return char.ConvertFromUtf32(codePoint);
    }

    public static string GetRecipeUpgradeArrow(RecipeUpgradeLevel recipeUpgradeLevel) => recipeUpgradeLevel switch
    {
        RecipeUpgradeLevel.Bronze => FormatToInlineSpriteTag("ArrowBronze"),
        RecipeUpgradeLevel.Silver => FormatToInlineSpriteTag("ArrowSilver"),
        RecipeUpgradeLevel.Gold => FormatToInlineSpriteTag("ArrowGold"),
        RecipeUpgradeLevel.Jade => FormatToInlineSpriteTag("ArrowJade"),
        RecipeUpgradeLevel.Ruby => FormatToInlineSpriteTag("ArrowRuby"),
        _ => throw new ArgumentOutOfRangeException(nameof(recipeUpgradeLevel), recipeUpgradeLevel, null),
    };

    /// <summary>
    /// The boost icon of a boost kind. The inventory also holds the kinds 13 to 16, which have no icon of
    /// their own: they get the icon of the kind with the same factor (pink for 10x, silver for 25x and above)
    /// rather than an error in a view.
    /// </summary>
    public static string GetConsumableBoostInlineSprite(ConsumableBoostType consumableBoostType) => (int)consumableBoostType switch
    {
        0 or 1 or 9 => BoostBlueSprite(),
        4 or 5 or 13 => BoostPinkSprite(),
        12 => BoostSilverSprite(),
        2 or 3 or 6 or 7 or 8 or 10 or 11 => BoostGreenSprite(),
        14 or 15 or 16 => BoostSilverSprite(),
        _ => throw new ArgumentOutOfRangeException(nameof(consumableBoostType), consumableBoostType, null),
    };

    /// <summary>The season-point symbol of a season theme: U+FFFAA plus the theme's value.</summary>
    public static string SeasonPointSprite(EventSeasonTheme eventSeasonTheme)
    {
        var value = (int)eventSeasonTheme;
        if (value < 0 || value > 11) throw new ArgumentOutOfRangeException(nameof(eventSeasonTheme), eventSeasonTheme, null);
        return char.ConvertFromUtf32(0xFFFAA + value);
    }
}
