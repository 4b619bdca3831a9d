/*
 * Turns factories, event themes, cash amounts and settings into display text. Factory and
 * GetEventFactoryTitle map enum values to keys and throw for values they do not list. Cash texts
 * first derive the district from the factory with ToDistrict, because the formatting helpers work
 * per district, and then go into a term through F. Multipliers pass through Number, which limits
 * them to two decimals. SettingsId shortens the backend configuration to its lower-case first
 * letter, so that name must not be empty. The long run of methods at the end returns fixed labels.
 */
using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Localization.Sprites;
using FactoryId = _Scripts.Core.Domain.Factory;

namespace _Scripts.Services.Localization.Service;

/// <summary>Factory names, idle cash and its bonuses, factory purchases, shop access and the settings screen.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Maps each factory to its name key and then looks it up. The arms use the alias FactoryId
    /// because inside this class the plain name Factory in an expression means this method, not the
    /// enum. The four event factories at the end use the same keys as GetEventFactoryTitle, so a
    /// new event needs an entry in both switches.
    /// </summary>
    public static string Factory(Factory factory) => T(factory switch
    {
        FactoryId.D1_F0_IronOreFactory => LocaKeys.D1IroneOreFactory,
        FactoryId.D1_F1_CopperFactory => LocaKeys.D1CopperFactory,
        FactoryId.D1_F2_OilBarrelFactory => LocaKeys.D1OilBarrelFactory,
        FactoryId.D1_F3_ElectricDeviceFactory => LocaKeys.D1ElectricDeviceFactory,
        FactoryId.D1_F4_RubberFactory => LocaKeys.D1RubberFactory,
        FactoryId.D1_F5_AluminiumFactory => LocaKeys.D1AluminiumFactory,
        FactoryId.D2_F0_PipesFactory => LocaKeys.D2PipesFactory,
        FactoryId.D2_F1_TurbineFactory => LocaKeys.D2TurbineFactory,
        FactoryId.D2_F2_MetalPlateFactory => LocaKeys.D2MetalPlateFactory,
        FactoryId.D2_F3_CarbonFiberFactory => LocaKeys.D2CarbonFiberFactory,
        FactoryId.D2_F4_FuelFactory => LocaKeys.D2FuelFactory,
        FactoryId.D2_F5_SteelFactory => LocaKeys.D4SteelFactory,
        FactoryId.D3_F0_PaperFactory => LocaKeys.D3PaperFactory,
        FactoryId.D3_F1_WoodFactory => LocaKeys.D3WoodFactory,
        FactoryId.D3_F2_CottonFactory => LocaKeys.D3CottonFactory,
        FactoryId.D3_F3_PlasticFactory => LocaKeys.D3PlasticFactory,
        FactoryId.D3_F4_MetalFactory => LocaKeys.D3MetalFactory,
        FactoryId.D3_F5_ScrewFactory => LocaKeys.D3ScrewFactory,
        FactoryId.D4_F0_SteelFactory => LocaKeys.D4SteelFactory,
        FactoryId.D4_F1_FabricFactory => LocaKeys.D4FabricFactory,
        FactoryId.D4_F2_RubberFactory => LocaKeys.D4RubberFactory,
        FactoryId.D4_F3_ThreadFactory => LocaKeys.D4ThreadFactory,
        FactoryId.D4_F4_WoodFactory => LocaKeys.D4WoodFactory,
        FactoryId.D4_F5_EngineFactory => LocaKeys.D4EngineFactory,
        FactoryId.D5_F0_ClavesFactory => LocaKeys.D5ClavesFactory,
        FactoryId.D5_F1_MetalFactory => LocaKeys.D5MetalFactory,
        FactoryId.D5_F2_WoodFactory => LocaKeys.D5WoodFactory,
        FactoryId.D5_F3_BrassFactory => LocaKeys.D5BrassFactory,
        FactoryId.D5_F4_StringsFactory => LocaKeys.D5StringsFactory,
        FactoryId.D5_F5_EbonyFactory => LocaKeys.D5EbonyFactory,
        FactoryId.D6_F0_FabricFactory => LocaKeys.D6FabricFactory,
        FactoryId.D6_F1_ChipboardFactory => LocaKeys.D6ChipboardFactory,
        FactoryId.D6_F2_WoodFactory => LocaKeys.D6WoodFactory,
        FactoryId.D6_F3_KapokFactory => LocaKeys.D6KapokFactory,
        FactoryId.D6_F4_CeramicFactory => LocaKeys.D6CeramicFactory,
        FactoryId.D6_F5_ElectricDeviceFactory => LocaKeys.D6ElectricDeviceFactory,
        FactoryId.DE1_F0_FoodEventFactory => LocaKeys.FoodEventFactory,
        FactoryId.DE2_F0_SpaceEventFactory => LocaKeys.SpaceEventFactory,
        FactoryId.DE3_F0_MedievalEventFactory => LocaKeys.MedievalFactory,
        FactoryId.DE4_F0_CandyEventFactory => LocaKeys.CandyFactory,
        _ => throw new ArgumentOutOfRangeException("Factory name is not defined: " + factory),
    });

    /// <summary>A number as the player reads it: at most two decimals, in the device's culture (never "7.000000000000001").</summary>
    private static string Number(double value) => value.ToString("0.##", CultureInfo.CurrentCulture);

    /// <summary>
    /// Common route for the idle-cash lines: the factory gives the district, and the district
    /// decides how the amount is written. The decimals flag is fixed to false, so these lines all
    /// format alike.
    /// </summary>
    private static string FactoryCashText(Factory factory, double amount) => CashAmount(factory.ToDistrict(), amount, false);

    // Idle cash -----------------------------------------------------------------------------------------------

    public static string IdleCashEarned(Factory factory, double idleCashEarned) => F(LocaKeys.IdleCashEarned, FactoryCashText(factory, idleCashEarned));
    /// <summary>
    /// Inserts a prefix supplied by the caller, then the bonus as cash. The overload without
    /// parameters uses a different term and is only the label, so the two are not interchangeable.
    /// </summary>
    public static string IdleCashClock(Factory factory, string permanentIdleCashBoostPrefix, double permanentIdleCashBoostBonus) =>
        F(LocaKeys.IdleCashClock, permanentIdleCashBoostPrefix, FactoryCashText(factory, permanentIdleCashBoostBonus));
    public static string IdleCashClock() => T(LocaKeys.PermanentIdleCashBoost);
    /// <summary>
    /// Same pattern as IdleCashClock: prefix first, cash text second. The prefix goes in unchanged,
    /// so it must already be display text.
    /// </summary>
    public static string AdCampaignBonus(Factory factory, string adCampaignPrefix, double adCampaignIdleCashBonus) =>
        F(LocaKeys.AdCampaignBonus, adCampaignPrefix, FactoryCashText(factory, adCampaignIdleCashBonus));
    /// <summary>
    /// Reads the TrophiesIncome term with the prefix and the cash text in the same order as the
    /// other bonus lines, which lets callers treat the three alike.
    /// </summary>
    public static string TrophyIdleCashBonus(Factory factory, string prefix, double trophyIdleCashBonus) =>
        F(LocaKeys.TrophiesIncome, prefix, FactoryCashText(factory, trophyIdleCashBonus));
    /// <summary>
    /// TotalSeconds is needed for long absences: 26 hours are passed on as 93600 seconds, whereas
    /// the Hours property would give just 2.
    /// </summary>
    public static string TimeOffline(TimeSpan timeSinceLastSession) => F(LocaKeys.TimeOffline, Time(timeSinceLastSession.TotalSeconds, 2));
    /// <summary>
    /// The factor comes from the caller despite the x2 in the name; 3 inserts "3" and 2.5 inserts
    /// "2.5", with the decimal separator of the current culture.
    /// </summary>
    public static string IdleCashx2Title(double rewardedVideoFactor) => F(LocaKeys.IdleCashx2Title, Number(rewardedVideoFactor));
    /// <summary>
    /// Also serves as a building block for AmountTimesIdleCash, so a change to this term shows up
    /// inside that sentence.
    /// </summary>
    public static string AmountTimes(double amount) => F(LocaKeys.AmountTimes, Number(amount));
    /// <summary>
    /// Two terms are nested. For an amount of 2, AmountTimes first builds its own text from "2",
    /// and that finished text becomes the second value here, after the infinity sprite.
    /// </summary>
    public static string AmountTimesIdleCash(double amount) => F(LocaKeys.PermanentAmountXOfIdleCash, InlineSpriteService.InfinitySprite(), AmountTimes(amount));
    /// <summary>
    /// The DoubleIt term receives the factor as a value, so the text is not tied to doubling; a
    /// factor of 1.5 is inserted as such.
    /// </summary>
    public static string CollectTimesAmount(double factor) => F(LocaKeys.DoubleIt, Number(factor));
    /// <summary>
    /// Puts the watch-ad sprite and a space in front of CollectTimesAmount, so both buttons keep
    /// the same wording.
    /// </summary>
    public static string VideoIconCollectTimesAmount(double factor) => InlineSpriteService.WatchAdSprite() + " " + CollectTimesAmount(factor);

    // Factories, workstations and purchases -------------------------------------------------------------------

    public static string FactoryCash(Factory factory) => DistrictCash(factory.ToDistrict());
    /// <summary>
    /// The name is inserted as given, here and in the next two methods. Callers pass a name that is
    /// already localized, for example the result of Factory.
    /// </summary>
    public static string FactoryComingSoon(string factoryName) => F(LocaKeys.FactoryComingSoon, factoryName);
    public static string BuyWorkstationNumberInFactory(int workstationNumber, string factoryName) => F(LocaKeys.BuyWorkstationNumberInFactory, workstationNumber, factoryName);
    public static string BuyFromFactory(string factoryName) => F(LocaKeys.BuyFromFactory, factoryName);

    /// <summary>
    /// Supplies the event name for the welcome, finish, start and end texts, so one arm here covers
    /// all of them. A theme without an arm throws before T is reached.
    /// </summary>
    public static string GetEventFactoryTitle(EventTheme theme) => T(theme switch
    {
        EventTheme.Food => LocaKeys.FoodEventFactory,
        EventTheme.Space => LocaKeys.SpaceEventFactory,
        EventTheme.Medieval => LocaKeys.MedievalFactory,
        EventTheme.Candy => LocaKeys.CandyFactory,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    });

    /// <summary>
    /// The title is looked up first and then inserted, so this fails for the same unlisted themes
    /// as GetEventFactoryTitle.
    /// </summary>
    public static string EventFactoryStart(EventTheme theme) => F(LocaKeys.EventFactoryStart, GetEventFactoryTitle(theme));
    public static string EventFactoryEnd(EventTheme theme) => F(LocaKeys.EventFactoryEnd, GetEventFactoryTitle(theme));
    /// <summary>
    /// The slots in use come first and the maximum second; swapped arguments would still compile,
    /// since both are int.
    /// </summary>
    public static string WorkstationsOutOf(int slots, int maxSlots) => F(LocaKeys.WorkstationsOutOf, slots, maxSlots);
    /// <summary>
    /// Shares its term with XCashOutOfYCash, so the wording has to suit plain counts as well as
    /// cash amounts.
    /// </summary>
    public static string XOutOfY(int numberX, int numberY) => F(LocaKeys.XOutOfY, numberX, numberY);
    /// <summary>
    /// One district formats both amounts, so they can be compared. They reach the term as finished
    /// text, unlike the bare integers of XOutOfY.
    /// </summary>
    public static string XCashOutOfYCash(double amountX, double amountY, District district) =>
        F(LocaKeys.XOutOfY, CashAmount(district, amountX, false), CashAmount(district, amountY, false));
    /// <summary>
    /// Leaves the choice of decimals to the caller, where the other cash texts here fix it to
    /// false. That matters for prices small enough that the decimals count.
    /// </summary>
    public static string SellsForColored(Factory factory, double cashAmount, bool shouldDisplayUseDecimals) =>
        F(LocaKeys.SellsForColored, CashAmount(factory.ToDistrict(), cashAmount, shouldDisplayUseDecimals));
    /// <summary>
    /// Zero and negative costs read as the Free label, without sprite or number. A cost of 25 gives
    /// the super cash sprite as first value and 25 as second.
    /// </summary>
    public static string SuperCashCostAmount(double supercashAmount) =>
        supercashAmount <= 0 ? Free() : F(LocaKeys.SupercashAmount, InlineSpriteService.SupercashSprite(), RoundToInt(supercashAmount));
    /// <summary>
    /// The resource name arrives as text, while the level is an enum value that UpgradeLevel turns
    /// into text first.
    /// </summary>
    public static string RecipeUpgradePurchaseConfirmation(string outputResourceName, RecipeUpgradeLevel recipeUpgradeLevel) =>
        F(LocaKeys.RecipeUpgradePurchaseConfirmation, outputResourceName, UpgradeLevel(recipeUpgradeLevel));
    /// <summary>
    /// Takes the resource itself and looks up its singular name, so callers must not translate it
    /// beforehand as they do for RecipeUpgradePurchaseConfirmation.
    /// </summary>
    public static string RecipeUpgradeFinishedBannerText(Resource resource) => F(LocaKeys.RecipeUpgradeFinishedBannerText, ResourceSingular(resource));
    /// <summary>
    /// Inserts the name of the district's cash, not an amount. The factory overload below resolves
    /// its district and ends here, so the wording is kept in one place.
    /// </summary>
    public static string InstantCashDescription(District district) => F(LocaKeys.InstantCashDescription, DistrictCash(district));
    public static string InstantCashDescription(Factory factory) => InstantCashDescription(factory.ToDistrict());
    /// <summary>
    /// The duration is in seconds and is written with an inline sprite before it goes into the
    /// term.
    /// </summary>
    public static string BuyInstantCash(double timeAmountSeconds) => F(LocaKeys.BuyInstantCash, TimeWithInlineSprite(timeAmountSeconds, 2));
    /// <summary>
    /// Amount and label are joined in code with a space, so their order is the same in every
    /// language.
    /// </summary>
    public static string AmountSkillPointsWithLabel(double rewardAmount) => SkillPointAmount(rewardAmount, false) + " " + SkillPoints();
    /// <summary>
    /// Separate terms for one and for several points. An amount of 1 or less takes the singular
    /// term, which receives no number; 5 takes the plural term with "5" inserted, and 1.5 is plural
    /// as well.
    /// </summary>
    public static string ConfirmSkillPointPurchase(double amount) =>
        amount <= 1 ? T(LocaKeys.ConfirmSkillPointPurchase) : F(LocaKeys.ConfirmSkillPointPurchasePlural, Number(amount));
    /// <summary>
    /// The sprite and the space stand outside the term, so the Shop term itself stays free of
    /// markup and can serve as a plain label too.
    /// </summary>
    public static string ShopWithInlineSprite() => InlineSpriteService.SupercashSprite() + " " + T(LocaKeys.Shop);
    /// <summary>
    /// Same Shop term behind the skill point sprite, joined directly without a space.
    /// </summary>
    public static string SkillPointShopButton() => InlineSpriteService.SkillPoint() + T(LocaKeys.Shop);
    /// <summary>
    /// Apology and reason are two terms on separate lines. The break is added here, so neither term
    /// should end or begin with one.
    /// </summary>
    public static string SorryShopRequiresInternet() => T(LocaKeys.SorryText) + "\n" + T(LocaKeys.ShopRequiresInternet);
    /// <summary>
    /// The reward is formatted by SupercashAmount before it is inserted, so the caller passes just
    /// the number.
    /// </summary>
    public static string FollowUsOnFacebookDescription(double supercashAmount) => F(LocaKeys.FollowUsOnFacebookDescription, SupercashAmount(supercashAmount));
    public static string ManagerInstructions(string locationText) => F(LocaKeys.ManagerInstructions, locationText);

    // Settings --------------------------------------------------------------------------------------------------

    public static string OnOrOff(bool value) => T(value ? LocaKeys.On : LocaKeys.Off);
    /// <summary>
    /// Selects between two complete terms instead of adding a negation, which lets each language
    /// word both states freely. The overload without parameters equals a call with true.
    /// </summary>
    public static string Connected(bool value) => T(value ? LocaKeys.Connected : LocaKeys.Disconnected);
    public static string Connected() => T(LocaKeys.Connected);

    /// <summary>The identification line of the settings screen.</summary>
    public static string SettingsId(string version, int buildNumber, char systemToken, string backendConfiguration, int revision, string mostRecentBackendId) =>
        F(LocaKeys.SettingsId, version, buildNumber, systemToken, backendConfiguration.Substring(0, 1).ToLowerInvariant(), revision, mostRecentBackendId);

    /// <summary>
    /// From here on the methods take no values and return one term each. Several of these terms are
    /// also read by the methods above, so a key changed here may need the same change there.
    /// </summary>
    public static string Skip() => T(LocaKeys.Skip);
    public static string HireManager() => T(LocaKeys.HireManager);
    public static string Hire() => T(LocaKeys.Hire);
    public static string Settings() => T(LocaKeys.Settings);
    /// <summary>
    /// Same term as OnOrOff with true; this one is for places where the label is fixed, and not
    /// derived from a setting.
    /// </summary>
    public static string On() => T(LocaKeys.On);
    public static string Off() => T(LocaKeys.Off);
    public static string PushNotifications() => T(LocaKeys.PushNotifications);
    /// <summary>
    /// Gives the same text as Connected with false, so both have to point to the same key.
    /// </summary>
    public static string Disconnected() => T(LocaKeys.Disconnected);
    public static string WriteUs() => T(LocaKeys.WriteUs);
    public static string Mail() => T(LocaKeys.Mail);
    public static string Music() => T(LocaKeys.Music);
    public static string Sound() => T(LocaKeys.Sound);
    public static string PrivacyPolicy() => T(LocaKeys.PrivacyPolicy);
    public static string TermsAndConditions() => T(LocaKeys.TermsAndConditions);
    public static string AboutUs() => T(LocaKeys.AboutUs);
    public static string FrequentlyAskedQuestions() => T(LocaKeys.FrequentlyAskedQuestions);
    public static string DoYouLoveOurGame() => T(LocaKeys.DoYouLoveOurGame);
    public static string GreatProgressRewardDescription() => T(LocaKeys.GreatProgressRewardDescription);
    public static string ILoveIt() => T(LocaKeys.ILoveIt);
    public static string Yes() => T(LocaKeys.Yes);
    public static string No() => T(LocaKeys.No);
    public static string HelpUsImprove() => T(LocaKeys.HelpUsImprove);
    public static string HelpUsImproveInstructions() => T(LocaKeys.HelpUsImproveInstructions);
    public static string DoYouWantToQuit() => T(LocaKeys.DoYouWantToQuit);
    /// <summary>
    /// Just the label. Earned amounts and bonuses have their own terms in the idle-cash methods
    /// above.
    /// </summary>
    public static string IdleCash() => T(LocaKeys.IdleCash);
    public static string WorkersBusy() => T(LocaKeys.WorkersBusy);
    public static string Total() => T(LocaKeys.Total);
    public static string Collect() => T(LocaKeys.Collect);
    public static string NotAvailable() => T(LocaKeys.NotAvailable);
    public static string SuperCash() => T(LocaKeys.SuperCash);
    public static string CashBonuses() => T(LocaKeys.CashBonuses);
    public static string IdleCashBonuses() => T(LocaKeys.IdleCashBonuses);
    public static string Factories() => T(LocaKeys.Factories);
    public static string ExpandYourBusiness() => T(LocaKeys.ExpandYourBusiness);
    public static string NewCompanyFeature() => T(LocaKeys.NewCompanyFeature);
    public static string NewCompanyFeatureExplanation() => T(LocaKeys.NewCompanyFeatureExplanation);
    public static string Enter() => T(LocaKeys.Enter);
    public static string CurrentFactory() => T(LocaKeys.CurrentFactory);
    public static string BuyThisFactory() => T(LocaKeys.BuyThisFactory);
    public static string WorkstationPlural() => T(LocaKeys.WorkstationPlural);
    public static string NewWorkstation() => T(LocaKeys.NewWorkstation);
    public static string ProductionUpgrades() => T(LocaKeys.ProductionUpgrades);
    public static string Active() => T(LocaKeys.Active);
    /// <summary>
    /// SuperCashCostAmount returns this for costs of zero or less, so the term also appears where a
    /// price would stand.
    /// </summary>
    public static string Free() => T(LocaKeys.Free);
    public static string ConfirmPurchase() => T(LocaKeys.ConfirmPurchase);
    /// <summary>
    /// The plain label. ShopWithInlineSprite and SkillPointShopButton read the same key directly
    /// and do not call this method, so switching the key here leaves them unchanged.
    /// </summary>
    public static string Shop() => T(LocaKeys.Shop);
    public static string NeedMoreSuperCash() => T(LocaKeys.NeedMoreSuperCash);
    public static string Clocks() => T(LocaKeys.Clocks);
    public static string Owned() => T(LocaKeys.Owned);
    public static string Loading() => T(LocaKeys.Loading);
    public static string FreeSuperCash() => T(LocaKeys.FreeSuperCash);
    public static string FreeSuperCashDescription() => T(LocaKeys.FreeSuperCashDescription);
    public static string VideoSuperCashDescription() => T(LocaKeys.VideoSuperCashDescription);
    public static string NoVideo() => T(LocaKeys.NoVideo);
    public static string RestorePurchases() => T(LocaKeys.RestorePurchases);
    public static string Restore() => T(LocaKeys.Restore);
    public static string OpenFacebook() => T(LocaKeys.OpenFacebook);
    public static string FacebookCommunity() => T(LocaKeys.FacebookCommunity);
    public static string NeedMoreSupercashInstructions() => T(LocaKeys.NeedMoreSupercashInstructions);
    public static string OpenStore() => T(LocaKeys.OpenStore);
    /// <summary>
    /// Has a key of its own, whereas SkillPointShopButton combines a sprite with the general Shop
    /// term.
    /// </summary>
    public static string SkillPointShop() => T(LocaKeys.SkillPointShop);
    public static string BuySkillPointsWithCash() => T(LocaKeys.BuySkillPointsWithCash);
    /// <summary>
    /// Cash and super cash have separate full terms instead of one term with the currency inserted,
    /// so each sentence can be translated as a whole.
    /// </summary>
    public static string BuySkillPointsWithSuperCash() => T(LocaKeys.BuySkillPointsWithSuperCash);
}
