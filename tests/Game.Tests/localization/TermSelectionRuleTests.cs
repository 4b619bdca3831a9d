/*
 * Checks the choices LocalizationService makes between terms by comparing finished English texts,
 * or term keys, with literals. Nearly all inputs are enum values, with some numbers for plurals,
 * rounding and zero. The service is static, so each test first creates a LocalizationFixture, then
 * sets ActiveFactory or Platform if its case depends on them, and only then asks for texts. Values
 * without a term are covered too: some lookups throw, others return a fallback or an empty string,
 * and the tests pin which one does what.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;
using _Scripts.Services.Online.SignIn;

namespace Game.Tests.localization;

/// <summary>The rules that choose a term: by the factory being played, rarity, bundle, boost type and platform.</summary>
public class TermSelectionRuleTests
{
    /// <summary>
    /// EF_Resource_06 shows the rule: it reads Egg in the food factory, Steel in the medieval one,
    /// Gelatine in the candy one, and Fridge in the iron ore factory, which is no event factory. An
    /// ordinary resource such as Oven keeps its name even inside an event factory. Singular and
    /// plural are separate columns because they cannot be derived from each other: Goggles stays
    /// the same, Wheel becomes Steering Wheels, Gingerbread Man becomes Gingerbread Men.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, Resource.Goggles, "Goggles", "Goggles")]
    [InlineData(Factory.D1_F0_IronOreFactory, Resource.SteeringWheel, "Wheel", "Steering Wheels")]
    [InlineData(Factory.D1_F0_IronOreFactory, Resource.CoffeeMachine, "Coffee Machine", "Coffee Machines")]
    [InlineData(Factory.D1_F0_IronOreFactory, Resource.EF_Resource_06, "Fridge", "Fridge")]
    [InlineData(Factory.DE1_F0_FoodEventFactory, Resource.EF_Resource_06, "Egg", "Eggs")]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, Resource.EF_Resource_02, "Helmet", "Helmets")]
    [InlineData(Factory.DE3_F0_MedievalEventFactory, Resource.EF_Resource_06, "Steel", "Steel")]
    [InlineData(Factory.DE4_F0_CandyEventFactory, Resource.EF_Resource_06, "Gelatine", "Gelatine")]
    [InlineData(Factory.DE4_F0_CandyEventFactory, Resource.EF_Resource_29, "Gingerbread Man", "Gingerbread Men")]
    [InlineData(Factory.DE1_F0_FoodEventFactory, Resource.Oven, "Oven", "Ovens")]
    public void Resource_names_follow_the_factory_being_played(Factory active, Resource resource, string singular, string plural)
    {
        using var _ = new LocalizationFixture();
        // The resource calls below take no factory argument; they depend on this static value, so
        // it has to be set before them.
        LocalizationService.ActiveFactory = active;
        Assert.Equal(singular, LocalizationService.ResourceSingular(resource));
        Assert.Equal(plural, LocalizationService.ResourcePlural(resource));
        // An amount a hair above one still reads as singular, so the choice is no exact comparison
        // with 1. Zero takes the plural, as English does: 0 Eggs.
        Assert.Equal(singular, LocalizationService.ResourceByAmount(resource, 1.0005));
        Assert.Equal(plural, LocalizationService.ResourceByAmount(resource, 0));
    }

    /// <summary>
    /// Compares keys instead of texts, so a change of wording in the table cannot hide a wrong
    /// choice. The flag passed to GetResourceKey is true for the plural.
    /// </summary>
    [Theory]
    [InlineData(Factory.DE1_F0_FoodEventFactory, "ResourcePluralEgg")]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, "ResourcePluralCircuit")]
    [InlineData(Factory.DE3_F0_MedievalEventFactory, "ResourcePluralSteel")]
    [InlineData(Factory.DE4_F0_CandyEventFactory, "ResourcePluralGelatine")]
    public void The_same_event_resource_is_another_good_in_each_event_factory(Factory active, string pluralKey)
    {
        using var _ = new LocalizationFixture();
        LocalizationService.ActiveFactory = active;
        Assert.Equal(pluralKey, LocalizationService.GetResourceKey(Resource.EF_Resource_06, true));
        // The two keys of a good differ only in this word: ResourcePluralEgg becomes
        // ResourceSingularEgg. A term key that breaks the pattern fails here.
        Assert.Equal(pluralKey.Replace("Plural", "Singular"), LocalizationService.GetResourceKey(Resource.EF_Resource_06, false));
    }

    /// <summary>
    /// Both fallback keys are singular although the calls ask for the plural with true, so a
    /// fallback ignores the flag. It gives the player some name where an exception would otherwise
    /// reach the screen.
    /// </summary>
    [Fact]
    public void An_event_resource_outside_an_event_factory_reads_a_fallback_name_and_an_unknown_one_inside_fails_over_to_another()
    {
        using var _ = new LocalizationFixture();
        LocalizationService.ActiveFactory = Factory.D2_F0_PipesFactory;
        Assert.Equal("ResourceSingularFridge", LocalizationService.GetResourceKey(Resource.EF_Resource_01, true));
        // The same resource and factory as in the line before, but the event lookup itself throws;
        // the fallback belongs to GetResourceKey, not to this method.
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.GetEventResourceName(Resource.EF_Resource_01, true));
        LocalizationService.ActiveFactory = Factory.DE1_F0_FoodEventFactory;
        // The factory is now an event factory, so a resource number it has no name for ends at a
        // different fallback, SnowBoard instead of Fridge.
        Assert.Equal("ResourceSingularSnowBoard", LocalizationService.GetResourceKey((Resource)1031, true));
    }

    /// <summary>
    /// Regular is the reason for two colour columns: the rarity word uses #a8bde0, while a worker's
    /// name uses #bdc7d9. For the other rarities both are the same, so merging the two tables would
    /// break only the Regular row.
    /// </summary>
    [Theory]
    [InlineData(WorkerRarity.Regular, "Regular", "#a8bde0", "#bdc7d9")]
    [InlineData(WorkerRarity.Common, "Common", "#7ac0c2", "#7ac0c2")]
    [InlineData(WorkerRarity.Rare, "Rare", "#4eb0fb", "#4eb0fb")]
    [InlineData(WorkerRarity.Epic, "Epic", "#ee2fe4", "#ee2fe4")]
    [InlineData(WorkerRarity.Legendary, "Legendary", "#f4ab16", "#f4ab16")]
    public void Rarity_texts_and_colours(WorkerRarity rarity, string text, string textColor, string nameColor)
    {
        using var _ = new LocalizationFixture();
        Assert.Equal(text, LocalizationService.SuperWorkerRarityValue(rarity, false));
        // The flag decides whether the word is wrapped in a colour tag; the line before expects
        // the same word bare.
        Assert.Equal($"<color={textColor}>{text}</color>", LocalizationService.SuperWorkerRarityValue(rarity, true));
        Assert.Contains($"<color={nameColor}>Donna</color>", LocalizationService.NumberOfCardsForSuperWorker(2, WorkerId.C_Donna, rarity));
    }

    /// <summary>
    /// Each lookup has its own range. Regular has a text and colours but no rarity sprite, so being
    /// a valid rarity is not enough for every method. The Mythic line is the counterpart: the boost
    /// rarities do have a term for it.
    /// </summary>
    [Fact]
    public void Rarities_outside_their_tables_fail()
    {
        using var _ = new LocalizationFixture();
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.SuperWorkerRarityValue((WorkerRarity)5, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.GetSuperWorkerRaritySprite(WorkerRarity.Regular));
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.TrophyRarity((TrophyRarity)4));
        Assert.Equal("Mythic", LocalizationService.ConsumableBoostRarityType(ConsumableBoostRarity.Mythic));
    }

    /// <summary>
    /// A null title marks a bundle that has a ribbon but no title of its own. Title and ribbon are
    /// chosen separately: the small and big weekend offers share the title Weekend Offer, yet their
    /// ribbons read 5x Value and 4x Value.
    /// </summary>
    [Theory]
    [InlineData(BundleId.IdleCashClock, "Permanent Idle Cash Boost", "Best Deal")]
    [InlineData(BundleId.SuperCashBundleMedium, null, "Most Popular")]
    [InlineData(BundleId.SuperCashBundleLargeBag, null, "30% free")]
    [InlineData(BundleId.F3_StarterPackage, "Toy Starter Package", "4x Value")]
    [InlineData(BundleId.Small_SuperCashOffer, "Super Cash Offer", "Timed Offer")]
    [InlineData(BundleId.TrophyOffer_MarketLoadingSpeed, "Market Trophy Offer", "Timed Offer")]
    [InlineData(BundleId.TrophyOffer_BarrierTimeReduction, "Epic Trophy Offer", "Timed Offer")]
    [InlineData(BundleId.D1_WeekendWidgetOffer_Small, "Weekend Offer", "5x Value")]
    [InlineData(BundleId.D1_WeekendWidgetOffer_Big, "Weekend Offer", "4x Value")]
    [InlineData(BundleId.Boost_Offer_Big, "Lightning Boost Pack", "8x Value")]
    [InlineData(BundleId.SuperGem_Offer_Big, "Big Super Gem Offer", "+ 100% free")]
    [InlineData(BundleId.Season_Pass_Offer, "Season Pass", "16x Value")]
    [InlineData(BundleId.F4_InstantCashOffer, "Instant Cash Offer", "Timed Offer")]
    [InlineData(BundleId.F5_InstantCashOffer, "Instant Cash Offer", "Timed Offer")]
    [InlineData(BundleId.F6_InstantCashOffer, "Instant Cash Offer", "Timed Offer")]
    [InlineData(BundleId.Subscription_Monthly_VIP, "Congratulations!", "Try for free")]
    public void Bundle_titles_and_ribbons(BundleId bundle, string? title, string ribbon)
    {
        using var _ = new LocalizationFixture();
        // Assert.Throws accepts the exact type only, so a change to the derived
        // ArgumentOutOfRangeException would fail these rows.
        if (title == null) Assert.Throws<ArgumentException>(() => LocalizationService.IapPackageTitle(bundle));
        else Assert.Equal(title, LocalizationService.IapPackageTitle(bundle));
        Assert.Equal(ribbon, LocalizationService.IapPackageRibbonText(bundle));
    }

    [Fact]
    public void Ribbons_of_bundles_without_a_ribbon_fail_and_the_super_cash_packs_advertise_their_platforms_share()
    {
        using var _ = new LocalizationFixture();
        var error = Assert.Throws<ArgumentException>(() => LocalizationService.IapPackageRibbonText(BundleId.FE_Food_Gold_RecipeUpgradeOffer));
        // The whole message is compared, character for character, and ends with the enum name of
        // the bundle, so rewording it in the service means changing it here as well.
        Assert.Equal("No package desciption localization available for IAP Package: FE_Food_Gold_RecipeUpgradeOffer", error.Message);
        Assert.Throws<ArgumentException>(() => LocalizationService.IapPackageRibbonText((BundleId)77));
        Assert.Throws<ArgumentException>(() => LocalizationService.IapPackageTitle(BundleId.ChestOneTimeOffer));
        // A missing description is an empty string, not an exception as for a missing title or
        // ribbon, so a caller can show it without a check.
        Assert.Equal(string.Empty, LocalizationService.IapPackageDescription(BundleId.SuperCashBundleSmall));
        Assert.Equal("30% free", LocalizationService.IapPackageRibbonText(BundleId.SuperCashBundleLargeBag));
        // The platform changes in the middle of the test, and the same bundle goes from 30% to 23%
        // free. The ribbon must therefore be worked out on each call; caching it per bundle would
        // fail the last line.
        LocalizationService.Platform = RuntimePlatform.Android;
        Assert.Equal("23% free", LocalizationService.IapPackageRibbonText(BundleId.SuperCashBundleLargeBag));
    }

    /// <summary>
    /// The enum name carries factor and seconds, and the text must give the seconds in the largest
    /// unit that fits: 600 / 60 is 10 minutes, 14400 / 3600 is 4 hours, 259200 / 86400 is 3 days.
    /// 3600 also checks the singular, 1 hour. A new boost type needs its own row.
    /// </summary>
    [Theory]
    [InlineData(ConsumableBoostType.Factor_2x_600s, "x2 income for 10 minutes")]
    [InlineData(ConsumableBoostType.Factor_2x_3600s, "x2 income for 1 hour")]
    [InlineData(ConsumableBoostType.Factor_5x_600s, "x5 income for 10 minutes")]
    [InlineData(ConsumableBoostType.Factor_5x_3600s, "x5 income for 1 hour")]
    [InlineData(ConsumableBoostType.Factor_10x_600s, "x10 income for 10 minutes")]
    [InlineData(ConsumableBoostType.Factor_10x_3600s, "x10 income for 1 hour")]
    [InlineData(ConsumableBoostType.Factor_4x_14400s, "x4 income for 4 hours")]
    [InlineData(ConsumableBoostType.Factor_6x_7200s, "x6 income for 2 hours")]
    [InlineData(ConsumableBoostType.Factor_5x_300s, "x5 income for 5 minutes")]
    [InlineData(ConsumableBoostType.Factor_2x_604800s, "x2 income for 7 days")]
    [InlineData(ConsumableBoostType.Factor_3x_259200s, "x3 income for 3 days")]
    [InlineData(ConsumableBoostType.Factor_7x_604800s, "x7 income for 7 days")]
    [InlineData(ConsumableBoostType.Factor_25x_300s, "x25 income for 5 minutes")]
    [InlineData(ConsumableBoostType.Factor_10x_300s, "x10 income for 5 minutes")]
    [InlineData(ConsumableBoostType.Factor_25x_600s, "x25 income for 10 minutes")]
    [InlineData(ConsumableBoostType.Factor_100x_300s, "x100 income for 5 minutes")]
    [InlineData(ConsumableBoostType.Factor_1000x_300s, "x1000 income for 5 minutes")]
    public void Every_boost_type_describes_its_own_factor_and_duration(ConsumableBoostType type, string description)
    {
        using var _ = new LocalizationFixture();
        // The icon comes from the sprite service instead of a literal tag, so a change of its
        // markup does not break these rows; the single space after it is part of the expected
        // text.
        Assert.Equal(InlineSpriteService.ClockSprite() + " " + description, LocalizationService.ConsumableBoostTypeDescription(type));
    }

    [Fact]
    public void A_boost_type_outside_the_table_fails()
    {
        using var _ = new LocalizationFixture();
        // None is a named member of the enumeration, yet it has no description and must throw
        // rather than give an empty text.
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ConsumableBoostTypeDescription(ConsumableBoostType.None));
    }

    /// <summary>
    /// The switch text names the other phone system: Android players read iOS, iPhone players read
    /// Android. Linux and Windows share the iPhone's answer there, but have their own sign-in text,
    /// so the two choices cannot share one platform test.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, "Continue your game on iOS.", "Log in to Google Play Games")]
    [InlineData(RuntimePlatform.IPhonePlayer, "Continue your game on Android.", "Log in to Game Center")]
    [InlineData(RuntimePlatform.LinuxPlayer, "Continue your game on Android.", "Sign-in is not available on this computer.")]
    [InlineData(RuntimePlatform.WindowsPlayer, "Continue your game on Android.", "Sign-in is not available on this computer.")]
    public void Platform_texts_take_the_phone_branch_on_the_desktop_but_the_game_services_sign_in_does_not(RuntimePlatform platform, string switchText, string login)
    {
        using var _ = new LocalizationFixture();
        // Has to come before the view is created, since the title is checked straight after
        // creation with nothing in between to refresh it.
        LocalizationService.Platform = platform;
        Assert.Equal(switchText, LocalizationService.CloudSaveSwitchPlatformDescription());
        var title = LocalizationViewFixture.Label();
        var view = LocalizationViewFixture.Create<LoginToAchievementsProviderLocalizationView>(v => v.Bind(title, LocalizationViewFixture.Label()));
        Assert.Equal(login, title.Value);
        view.Dispose();
    }

    /// <summary>
    /// In floating point 0.07 * 100 is 7.000000000000001, so printing the raw double would show a
    /// long tail. Rounding to whole numbers is no way out, because 1.5 must stay 1.5. The friend
    /// bonus takes fractions and shows percentages: 0.07 reads 7% and 0.21 reads 21%.
    /// </summary>
    [Fact]
    public void Numbers_read_as_a_player_reads_them()
    {
        using var _ = new LocalizationFixture();
        Assert.Equal("x7", LocalizationService.AmountTimes(0.07 * 100));
        Assert.Equal("Idle Cash x1.5", LocalizationService.IdleCashx2Title(1.5));
        Assert.Equal("Do you want to buy 7 skill points?", LocalizationService.ConfirmSkillPointPurchase(0.07 * 100));
        Assert.Contains("friends " + InlineSpriteService.FriendsBonusIcon() + " x 7% = 21%", LocalizationService.TotalFriendBoostCalculation(3, 0.07, 0.21));
        Assert.Equal("x7 income", LocalizationService.TotalTrophyBoostIncome(0.07 * 100));
    }

    [Fact]
    public void Selection_edge_cases()
    {
        using var _ = new LocalizationFixture();
        Assert.Equal("You need 1 more workstation", LocalizationService.BuyMoreWorkstations(1));
        Assert.Equal("You need 2 more workstations", LocalizationService.BuyMoreWorkstations(2));
        // Two different factory values, in districts 4 and 2, must read the same name.
        Assert.Equal(LocalizationService.Factory(Factory.D4_F0_SteelFactory), LocalizationService.Factory(Factory.D2_F5_SteelFactory));
        Assert.Equal("Free", LocalizationService.SuperCashCostAmount(0));
        // A level of 0 means the workstation only has to be unlocked, so the text is that of
        // UnlockWorkstation.
        Assert.Equal(LocalizationService.UnlockWorkstation(7), LocalizationService.WorkstationLevelObjectiveDescription(7, 0));
        Assert.Equal("Cards", LocalizationService.CardsByAmount(0));
        // Zero is treated differently here: CardsByAmount(0) gives the plural, while this text
        // ends in the singular Card.
        Assert.EndsWith("Card", LocalizationService.NumberOfCardsForSuperWorker(0, WorkerId.C_Donna, WorkerRarity.Common));
        // One reward has a wording of its own without a number; zero goes through the counted
        // plural.
        Assert.Equal("Claim a season reward", LocalizationService.ClaimXSeasonRewards(1));
        Assert.Equal("Claim 0 season rewards", LocalizationService.ClaimXSeasonRewards(0));
        // 5399 seconds are 1 hour, 29 minutes and 59 seconds, and only the hour is shown.
        Assert.Equal("Limit: 1h", LocalizationService.TimeWithLimit(5399, true));
        // The half point is dropped: 2.5 reads 2, where rounding half up would give 3.
        Assert.Equal("2 Season Points", LocalizationService.NumberSeasonPoints(2.5));
        // No badge gives an empty text in the message, but asking for the name of that same tier
        // throws.
        Assert.Equal(string.Empty, LocalizationService.BadgeReceived(EventBadgeTier.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.BadgeName(EventBadgeTier.None));
        Assert.Equal("Free", LocalizationService.BundlePurchaseTypeAmount(BundlePurchaseType.InAppPurchase, 0));
        // Price 0 with an in-app purchase reads Free in the line before, whereas the confirmation
        // rejects the same pair.
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.BuyMysteryBoostConfirmation(MysteryBoostType.SmallMysteryBoost, 0, BundlePurchaseType.InAppPurchase));
        // The exception type matters: the accessor walk in TermCatalogueTests tolerates
        // NotImplementedException and reports most other types as failures.
        Assert.Throws<NotImplementedException>(() => LocalizationService.SkillUpgradeTitle(SkillType.TrophyBoostSecondary, [1.1, 3, 0]));
        Assert.Equal("Automotive District Income", LocalizationService.SkillUpgradeTitle(SkillType.SingleFactoryIncome, [1.1, 21, 0]));
        Assert.Equal("None", LocalizationService.SuperWorkerName(WorkerId.None));
        Assert.Equal("Phil measures twice and cuts once.", LocalizationService.SuperWorkerFlavourText(WorkerId.C_Phil));
    }
}
