/*
 * Supplies the texts of the running factory and defines T and F, the two lookup helpers that the
 * rest of the class builds on. Resource names take two steps: GetResourceKey picks a term key from
 * the resource's number and, for event resources, from the active factory; ResourceSingular and
 * ResourcePlural then turn the key into text. Unknown resources are logged and given a substitute
 * key, while unknown districts, modifiers and upgrade levels throw. Sentences with values are
 * assembled by formatting the inner parts first and passing them to F.
 */
using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Catalogue;
using _Scripts.Services.Localization.Formatting;
using DistrictId = _Scripts.Core.Domain.District;
using FactoryId = _Scripts.Core.Domain.Factory;

namespace _Scripts.Services.Localization.Service;

/// <summary>The texts of the running factory: transporters, warehouse, market, workstations, boosts, districts and resource names.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Colour for the durations a player should notice: the time added by a video and the maximum
    /// boost time.
    /// </summary>
    private const string HighlightYellow = "#F0FC15";

    /// <summary>
    /// Short form for a lookup without values. It expects a term key, not display text, so results
    /// of methods such as GetResourceKey belong here and results of ResourceSingular do not.
    /// </summary>
    private static string T(string key) => GetLocalizedTerm(key);
    /// <summary>
    /// Short form for a term with values. Arguments are matched by position, so their order is a
    /// contract with every translation of the term; calling it with no values passes an empty
    /// array.
    /// </summary>
    private static string F(string key, params object[] arguments) => GetFormattedLocalizationTerm(key, arguments);

    // Resource names -------------------------------------------------------------------------------------------

    /// <summary>The term key of a resource's name; event resources are named by the event factory being played.</summary>
    public static string GetResourceKey(Resource resource, bool usePlural)
    {
        // The decision rests on the enum's numeric value, so renumbering resources changes which
        // branch and which name they get.
        var value = (int)resource;
        // Values 1 to 252, both included, are regular resources and are named the same way in
        // every factory, event factories included.
        if (value is >= 1 and <= 252) return ResourceKeys.Regular(resource, usePlural);
        // Reached just for values outside the regular range. The same number can stand for
        // different goods in different events, so the active factory has to decide.
        if (ActiveFactory.IsEventFactory()) return GetEventResourceName(resource, usePlural);
        // Outside an event factory such a value has no name. The problem is logged if a logger is
        // set, and a fixed key is returned so that the caller still gets a usable one. That key is
        // singular even when the plural was asked for.
        State.Logger?.Warning("Unknown resource: " + resource);
        return LocaKeys.ResourceSingularFridge;
    }

    /// <summary>The term key of an event resource in the event factory being played.</summary>
    public static string GetEventResourceName(Resource resource, bool usePlural) => ActiveFactory switch
    {
        FactoryId.DE1_F0_FoodEventFactory => GetFoodEventFactoryResourceName(resource, usePlural),
        FactoryId.DE2_F0_SpaceEventFactory => GetSpaceEventFactoryResourceName(resource, usePlural),
        FactoryId.DE3_F0_MedievalEventFactory => GetMedievalEventFactoryResourceName(resource, usePlural),
        FactoryId.DE4_F0_CandyEventFactory => GetCandyEventFactoryResourceName(resource, usePlural),
        _ => throw new ArgumentOutOfRangeException(resource.ToString()),
    };

    /// <summary>
    /// The four themed methods each bind one name table and do not look at the active factory, so
    /// they can name a theme's resource while another factory is being played.
    /// </summary>
    public static string GetFoodEventFactoryResourceName(Resource resource, bool usePlural) => EventResourceKey(ResourceKeys.Food, resource, usePlural);
    public static string GetSpaceEventFactoryResourceName(Resource resource, bool usePlural) => EventResourceKey(ResourceKeys.Space, resource, usePlural);
    public static string GetMedievalEventFactoryResourceName(Resource resource, bool usePlural) => EventResourceKey(ResourceKeys.Medieval, resource, usePlural);
    public static string GetCandyEventFactoryResourceName(Resource resource, bool usePlural) => EventResourceKey(ResourceKeys.Candy, resource, usePlural);

    /// <summary>
    /// Common lookup for the event themes: turns the resource number into a position in the theme's
    /// table and builds the key from the entry found there.
    /// </summary>
    private static string EventResourceKey(string[] names, Resource resource, bool usePlural)
    {
        // Event resources are numbered from 1001 in every theme: 1001 gives index 0 and 1003 gives
        // index 2. The order of a name table is therefore fixed by the enum values, and inserting
        // an entry in the middle renames the ones after it.
        var index = (int)resource - 1001;
        // Catches both ends: a value such as 0 gives -1001, and a number past the theme's last
        // entry gives an index equal to or above the table length. Either would otherwise fail on
        // array access.
        if (index < 0 || index >= names.Length)
        {
            // Logs and falls back to a fixed singular key, whatever usePlural says, instead of
            // throwing.
            State.Logger?.Warning("Unknown resource " + resource);
            return LocaKeys.ResourceSingularSnowBoard;
        }
        // Tables hold just the ending of the key, so one entry serves both forms and each entry
        // needs a singular and a plural term.
        return (usePlural ? "ResourcePlural" : "ResourceSingular") + names[index];
    }

    /// <summary>
    /// Resolves key and text in one go; an unknown resource shows the substitute's name, with a
    /// warning as the only other sign.
    /// </summary>
    public static string ResourceSingular(Resource resource) => T(GetResourceKey(resource, false));
    public static string ResourcePlural(Resource resource) => T(GetResourceKey(resource, true));

    /// <summary>Singular for an amount of one (within a thousandth), plural otherwise.</summary>
    public static string ResourceByAmount(Resource resource, double amount) =>
        Math.Abs(amount - 1) < 0.001 ? ResourceSingular(resource) : ResourcePlural(resource);

    /// <summary>
    /// The form is chosen from the raw amount, not from the formatted text. 1.0005 counts as one
    /// and takes the singular, while 0 and 1.5 take the plural.
    /// </summary>
    public static string AmountOfResource(double resourceAmount, Resource resource) =>
        F(LocaKeys.AmountOfResource, Amount(resourceAmount, true), ResourceByAmount(resource, resourceAmount));

    /// <summary>
    /// Each level has its own term, Base included; a level without an arm throws ArgumentException.
    /// </summary>
    public static string UpgradeLevel(RecipeUpgradeLevel recipeUpgradeLevel) => T(recipeUpgradeLevel switch
    {
        RecipeUpgradeLevel.Base => LocaKeys.RecipeUpgradeLevelBase,
        RecipeUpgradeLevel.Bronze => LocaKeys.RecipeUpgradeLevelBronze,
        RecipeUpgradeLevel.Silver => LocaKeys.RecipeUpgradeLevelSilver,
        RecipeUpgradeLevel.Gold => LocaKeys.RecipeUpgradeLevelGold,
        RecipeUpgradeLevel.Jade => LocaKeys.RecipeUpgradeLevelJade,
        RecipeUpgradeLevel.Ruby => LocaKeys.RecipeUpgradeLevelRuby,
        _ => throw new ArgumentException("Unknown recipeUpgradeLevel: " + recipeUpgradeLevel),
    });

    /// <summary>
    /// Puts the level's name in front at every level, also for Base. The order of level and
    /// resource is fixed here rather than in a term.
    /// </summary>
    public static string LeveledResource(Resource resource, RecipeUpgradeLevel recipeUpgradeLevel) =>
        $"{UpgradeLevel(recipeUpgradeLevel)} {ResourceSingular(resource)}";

    /// <summary>
    /// Levels below Bronze give the bare plural without a level name. The comparison uses the
    /// enum's numeric order, so the members have to stay sorted from low to high.
    /// </summary>
    public static string LeveledResourcePlural(Resource resource, RecipeUpgradeLevel recipeUpgradeLevel) =>
        recipeUpgradeLevel < RecipeUpgradeLevel.Bronze
            ? ResourcePlural(resource)
            : $"{UpgradeLevel(recipeUpgradeLevel)} {ResourcePlural(resource)}";

    // Formatted texts ------------------------------------------------------------------------------------------

    public static string MarketLevelupInfoPanelHeader(int level) => F(LocaKeys.MarketLevelupInfoHeader, level);
    public static string WarehouseLevelupInfoPanelHeader(int level) => F(LocaKeys.WarehouseLevelupInfoHeader, level);
    public static string WorkstationLevelupInfoPanelHeader(int level) => F(LocaKeys.WorkstationLevelupInfoHeader, level);
    /// <summary>
    /// Imports and missing inputs are named in the plural, whereas the recipe and research texts
    /// below name the output in the singular.
    /// </summary>
    public static string BuyImportsToUnlockProduction(Resource importResource) => F(LocaKeys.BuyImportsToUnlockProduction, ResourcePlural(importResource));
    public static string InputMissingInstructions(Resource resource) => F(LocaKeys.InputMissingInstructions, ResourcePlural(resource));
    public static string BuyRecipe(Resource outputResource) => F(LocaKeys.BuyRecipe, ResourceSingular(outputResource));
    public static string ResearchInProgress(Resource outputResource) => F(LocaKeys.ResearchInProgress, ResourceSingular(outputResource));
    public static string RecipeUpgradeReceivedBannerText(double upgradePercentage) => F(LocaKeys.RecipeUpgradeReceivedBannerText, OptionalDigitsAfterDot(upgradePercentage));
    public static string BuyWorkstationNumber(int workstationNumber) => F(LocaKeys.BuyWorkstationNumber, workstationNumber);

    /// <summary>
    /// Exactly 1 has its own term for the singular sentence; every other number, 0 included, uses
    /// the general one. The number is passed in both cases.
    /// </summary>
    public static string BuyMoreWorkstations(int numberToBuy) =>
        F(numberToBuy == 1 ? LocaKeys.Need1MoreWorkstation : LocaKeys.NeedMoreWorkstations, numberToBuy);

    /// <summary>
    /// Expects text that is already formatted, so currency and shortening are the caller's choice.
    /// </summary>
    public static string SellsForAmount(string amountText) => F(LocaKeys.SellsForAmount, amountText);
    public static string UnlocksFactory(string factoryName) => F(LocaKeys.UnlocksFactory, factoryName);
    /// <summary>
    /// Fills the UnlockFactory term with a district name, so rewording that term affects this text.
    /// A district that DistrictName does not know throws.
    /// </summary>
    public static string UnlockDistrict(District district) => F(LocaKeys.UnlockFactory, DistrictName(district));
    public static string ExclamationMark(string subject) => F(LocaKeys.ExclamationMark, subject);
    /// <summary>
    /// The boost term wrapped in the exclamation term; BoostsSingular returns the same word without
    /// it.
    /// </summary>
    public static string Boost() => F(LocaKeys.ExclamationMark, T(LocaKeys.Boost));

    /// <summary>The ad-campaign hint: the boost factor, and the time one video adds (whole minutes).</summary>
    public static string AdCampaignInstructions(double factorWhenActive, double timePerExcension)
    {
        // Seconds are cut down to whole minutes: 150 gives 2, and 59 gives 0.
        var minutes = (int)Math.Floor(timePerExcension / 60);
        // Whole minutes are turned back into seconds because Time expects seconds, so 150 becomes
        // Time(120, 2) and the odd 30 seconds never appear. With no full minute the minutes text
        // is used instead, giving 0 minutes.
        var time = minutes > 0 ? Time(minutes * 60, 2) : NumberOfMinutesShortened(minutes);
        return F(LocaKeys.AdCampaignInstructions, Amount(factorWhenActive, true), time.Colorize(HighlightYellow));
    }

    /// <summary>
    /// Asks for up to three units where the maximum below asks for two, so the running countdown
    /// can be shown more finely than the limit.
    /// </summary>
    public static string BoostTimeRemaining(double currentBoostDuration) => F(LocaKeys.BoostTimeRemaining, Time(currentBoostDuration, 3));
    public static string MaxBoostTime(double maxDuration) => F(LocaKeys.MaxBoostTime, Time(maxDuration, 2).Colorize(HighlightYellow));

    /// <summary>
    /// The modifier name must already be localized, for example by GetSalesModifierName.
    /// </summary>
    public static string SalesModifierExplanationLine(double currentFactor, string salesModifierName) =>
        F(LocaKeys.SalesModifierExplanationLine, OptionalDigitsAfterDot(currentFactor), salesModifierName);

    public static string SalesModifierTotalBonus(double totalFactor) => F(LocaKeys.SalesModifierTotalBonus, NumberFormatterService.MinifyFormat(totalFactor, true));

    /// <summary>
    /// The pattern is fixed in code, so every language shows the word for buy, a space, an x and
    /// the amount, as in x10.
    /// </summary>
    public static string BuyAmount(int amount) => string.Format(CultureInfo.CurrentCulture, "{0} x{1}", T(LocaKeys.Buy), amount);

    /// <summary>
    /// The four event districts share one general term and cannot be told apart by this text. Any
    /// other district needs its own arm, or the call throws.
    /// </summary>
    public static string DistrictName(District district) => T(district switch
    {
        DistrictId.GeneralDistrict => LocaKeys.GeneralDistrict,
        DistrictId.AutomotiveDistrict => LocaKeys.AutomotiveDistrict,
        DistrictId.ToyDistrict => LocaKeys.ToyDistrict,
        DistrictId.SportDistrict => LocaKeys.SportDistrict,
        DistrictId.MusicDistrict => LocaKeys.MusicDistrict,
        DistrictId.FurnitureDistrict => LocaKeys.FurnitureDistrict,
        DistrictId.FoodEventDistrict or DistrictId.SpaceEventDistrict or DistrictId.MedievalEventDistrict or DistrictId.CandyEventDistrict => LocaKeys.EventDistrict,
        _ => throw new ArgumentException("No full loca found for district: " + district),
    });

    /// <summary>
    /// Several modifiers use keys named differently from the enum member: Prestige reads
    /// CurrentBoostTitle, Skill reads SkillBoostLabel and Social reads FriendsBoost. A new modifier
    /// must be added here before it can be listed.
    /// </summary>
    public static string GetSalesModifierName(SalesModifierName name) => T(name switch
    {
        SalesModifierName.PermanentIdleCashBoost => LocaKeys.PermanentIdleCashBoost,
        SalesModifierName.PermanentSalesBoost => LocaKeys.PermanentSalesBoost,
        SalesModifierName.AdCampaign => LocaKeys.AdCampaign,
        SalesModifierName.Prestige => LocaKeys.CurrentBoostTitle,
        SalesModifierName.Skill => LocaKeys.SkillBoostLabel,
        SalesModifierName.Social => LocaKeys.FriendsBoost,
        SalesModifierName.Vip => LocaKeys.Vip,
        _ => throw new ArgumentException("Unknown _salesModifierName " + name),
    });

    public static string BoostsSingular() => T(LocaKeys.Boost);

    // Plain texts ----------------------------------------------------------------------------------------------

    public static string Transporters() => T(LocaKeys.Transporters);
    public static string TransporterCapacity() => T(LocaKeys.TransporterCapacity);
    public static string TransporterLoadingSpeed() => T(LocaKeys.TransporterLoadingSpeed);
    public static string TransporterWalkSpeed() => T(LocaKeys.TransporterWalkSpeed);
    public static string ProductionSpeed() => T(LocaKeys.ProductionSpeed);
    public static string MaxResourcesTransported() => T(LocaKeys.MaxResourcesTransported);
    public static string Market() => T(LocaKeys.Market);
    public static string MaxCashTransported() => T(LocaKeys.MaxCashTransported);
    /// <summary>
    /// Also inserted by PrestigeAmountReceived, so a change to this term shows up inside that
    /// sentence.
    /// </summary>
    public static string YouReceived() => T(LocaKeys.YouReceived);
    public static string Warehouse() => T(LocaKeys.Warehouse);
    public static string Imports() => T(LocaKeys.Imports);
    public static string Workstation() => T(LocaKeys.Workstation);
    public static string Needs() => T(LocaKeys.Needs);
    public static string Produces() => T(LocaKeys.Produces);
    public static string Power() => T(LocaKeys.Power);
    public static string ChooseProduction() => T(LocaKeys.ChooseProduction);
    public static string BuyNewWorkstation() => T(LocaKeys.BuyNewWorkstation);
    public static string Requires() => T(LocaKeys.Requires);
    public static string SellsFor() => T(LocaKeys.SellsFor);
    /// <summary>
    /// Shares its term with BuyAmount, which appends the amount.
    /// </summary>
    public static string Buy() => T(LocaKeys.Buy);
    public static string Locked() => T(LocaKeys.Locked);
    public static string InputMissing() => T(LocaKeys.InputMissing);
    public static string Step1Produce() => T(LocaKeys.Step1Produce);
    public static string Step2ActivateReimport() => T(LocaKeys.Step2ActivateReimport);
    public static string Step3TransportersWillBring() => T(LocaKeys.Step3TransportersWillBring);
    public static string UnlocksSpecialProduction() => T(LocaKeys.UnlocksSpecialProduction);
    public static string CanNowBuy() => T(LocaKeys.CanNowBuy);
    public static string FactoryLabel() => T(LocaKeys.FactoryLabel);
    /// <summary>
    /// This accessor and the six after it read the same keys as the arms of GetSalesModifierName,
    /// for callers that need one fixed name without passing a modifier.
    /// </summary>
    public static string AdCampaign() => T(LocaKeys.AdCampaign);
    public static string PermanentIdleCashBoost() => T(LocaKeys.PermanentIdleCashBoost);
    public static string PermanentSalesBoost() => T(LocaKeys.PermanentSalesBoost);
    public static string CurrentBoostTitle() => T(LocaKeys.CurrentBoostTitle);
    public static string SkillBoostLabel() => T(LocaKeys.SkillBoostLabel);
    public static string FriendsBoost() => T(LocaKeys.FriendsBoost);
    public static string Vip() => T(LocaKeys.Vip);
    public static string AdCampaigns() => T(LocaKeys.AdCampaigns);
    public static string AdCampaignHeader() => T(LocaKeys.AdCampaignHeader);
    /// <summary>
    /// A label without a time; BoostTimeRemaining is the variant that includes the duration.
    /// </summary>
    public static string RemainingBoostTime() => T(LocaKeys.RemainingBoostTime);
    public static string YouPurchased() => T(LocaKeys.YouPurchased);
    public static string ProductionPanelDescription() => T(LocaKeys.ProductionPanelDescription);
    public static string Watch() => T(LocaKeys.Watch);
    public static string WatchMore() => T(LocaKeys.WatchMore);
    public static string SkillPoints() => T(LocaKeys.SkillPoints);
    public static string InstantCash() => T(LocaKeys.InstantCash);
}
