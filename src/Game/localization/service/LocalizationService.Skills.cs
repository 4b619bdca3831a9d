/*
 * Turns a skill type and its number array into title, effect and description texts. Most skills
 * need only their row in SkillKeys, and the switches single out those whose text takes other
 * arguments. The callers' array has fixed positions: args[0] is the effect value, args[1] a
 * factory or rarity number, and args[2] an extra number for the two bells. The description method
 * formats the effect first and then inserts it, so both texts agree on the value. The remaining
 * methods are mostly single lookups for panels and sign-in.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Skills.Enums;
using FactoryId = _Scripts.Core.Domain.Factory;
using RarityId = _Scripts.Core.Prestige.Enums.TrophyRarity;

namespace _Scripts.Services.Localization.Service;

/// <summary>Skill titles, descriptions and effect values, the skill-tree panels and the game-service sign-in labels.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Title and description keys by skill. A row is enough for a new skill whose effect is a
    /// multiplier and whose description takes only that effect. TrophyBoostSecondary is absent
    /// because its texts depend on the rarity, so each method treats it separately. The
    /// SingleFactoryIncome row is needed even though its title and description have their own arms:
    /// SkillUpgradeFormattedEffectValue uses the presence of a key to decide that a skill is shown
    /// as a percentage.
    /// </summary>
    private static readonly Dictionary<SkillType, (string Title, string Description)> SkillKeys = new()
    {
        [SkillType.RedBell] = (LocaKeys.SkillRedBell, LocaKeys.SkillDescRedBell),
        [SkillType.YellowBell] = (LocaKeys.SkillYellowBell, LocaKeys.SkillDescYellowBell),
        [SkillType.MarketWalkingSpeed] = (LocaKeys.SkillMarketWalkingSpeed, LocaKeys.SkillDescMarketWalkingSpeed),
        [SkillType.WarehouseWalkingSpeed] = (LocaKeys.SkillWarehouseWalkingSpeed, LocaKeys.SkillDescWarehouseWalkingSpeed),
        [SkillType.OverallPower] = (LocaKeys.SkillOverallPower, LocaKeys.SkillDescOverallPower),
        [SkillType.MarketPower] = (LocaKeys.SkillMarketPower, LocaKeys.SkillDescMarketPower),
        [SkillType.WarehousePower] = (LocaKeys.SkillWarehousePower, LocaKeys.SkillDescWarehousePower),
        [SkillType.WorkstationPower] = (LocaKeys.SkillWorkstationPower, LocaKeys.SkillDescWorkstationPower),
        [SkillType.AllFactoriesIncome] = (LocaKeys.SkillAllFactoriesIncome, LocaKeys.SkillDescAllFactoriesIncome),
        [SkillType.SingleFactoryIncome] = (LocaKeys.SkillSingleFactoryIncome, LocaKeys.SkillDescSingleFactoryIncome),
        [SkillType.AllRecipes] = (LocaKeys.SkillAllRecipes, LocaKeys.SkillDescAllRecipes),
        [SkillType.BronzeRecipe] = (LocaKeys.SkillBronzeRecipe, LocaKeys.SkillDescBronzeRecipe),
        [SkillType.SilverRecipe] = (LocaKeys.SkillSilverRecipe, LocaKeys.SkillDescSilverRecipe),
        [SkillType.GoldRecipe] = (LocaKeys.SkillGoldRecipe, LocaKeys.SkillDescGoldRecipe),
        [SkillType.JadeRecipe] = (LocaKeys.SkillJadeRecipe, LocaKeys.SkillDescJadeRecipe),
        [SkillType.RubyRecipe] = (LocaKeys.SkillRubyRecipe, LocaKeys.SkillDescRubyRecipe),
        [SkillType.AdCampaignMaxDuration] = (LocaKeys.SkillAdCampaignMaxDuration, LocaKeys.SkillDescAdCampaignMaxDuration),
        [SkillType.AdCampaignBoost] = (LocaKeys.SkillAdCampaignBoost, LocaKeys.SkillDescAdCampaignBoost),
        [SkillType.AdCampaignDuration] = (LocaKeys.SkillAdCampaignDuration, LocaKeys.SkillDescAdCampaignDuration),
        [SkillType.ResearchTimeSkipExtension] = (LocaKeys.SkillResearchTimeSkipExtension, LocaKeys.SkillDescResearchTimeSkipExtension),
        [SkillType.BarrierTimeSkipExtension] = (LocaKeys.SkillBarrierTimeSkipExtension, LocaKeys.SkillDescBarrierTimeSkipExtension),
        [SkillType.BoostAllFactories] = (LocaKeys.BoostAllFactoriesSkillName, LocaKeys.BoostAllFactoriesSkillDescription),
        [SkillType.IdleCashAdBoost] = (LocaKeys.SkillIdleCashCollectionBonus, LocaKeys.SkillDescIdleCollectionBonus),
        [SkillType.SkillPointsDiscount] = (LocaKeys.SkillSkillPointsDiscount, LocaKeys.SkillDescSkillPointsDiscount),
        [SkillType.PrestigeStarsBoost] = (LocaKeys.SkillPrestigeStarsBoost, LocaKeys.SkillDescPrestigeStarsBoost),
        [SkillType.TrophyBoostPrimary] = (LocaKeys.SkillTrophyBoostPrimary, LocaKeys.SkillDescTrophyBoostPrimary),
        [SkillType.BarrierTimeReduction] = (LocaKeys.SkillBarrierTimeReduction, LocaKeys.SkillDescBarrierTimeReduction),
    };

    /// <summary>
    /// Most values are multipliers and are shown as the gain over 1: 1.25 becomes (1.25 - 1) * 100
    /// = 25 percent, and 1 becomes 0. The bells and BoostAllFactories hold plain numbers and must
    /// stay above the general arm, since they have rows in SkillKeys and would be converted too.
    /// The invariant culture writes 2.5 with a point in every language.
    /// </summary>
    public static string SkillUpgradeFormattedEffectValue(SkillType skillType, double value) => skillType switch
    {
        SkillType.RedBell => AmountTimes(value),
        SkillType.YellowBell or SkillType.BoostAllFactories => value.ToString(CultureInfo.InvariantCulture),
        _ when skillType != SkillType.Unset && (SkillKeys.ContainsKey(skillType) || skillType == SkillType.TrophyBoostSecondary) => Percentage((value - 1) * 100),
        _ => throw new ArgumentOutOfRangeException(nameof(skillType), skillType, null),
    };

    /// <summary>
    /// SingleFactoryIncome must come before the table lookup, because its title needs the name of
    /// the district that the factory in args[1] belongs to, and the table arm passes no argument.
    /// Only the first two arms read args, so they need at least two elements; for other skills the
    /// array is ignored. The cast to int drops any fraction.
    /// </summary>
    public static string SkillUpgradeTitle(SkillType skillType, double[] args) => skillType switch
    {
        SkillType.SingleFactoryIncome => F(LocaKeys.SkillSingleFactoryIncome, DistrictName(((FactoryId)(int)args[1]).ToDistrict())),
        SkillType.TrophyBoostSecondary => TrophySkillTitle((RarityId)(int)args[1]),
        _ when SkillKeys.TryGetValue(skillType, out var keys) => T(keys.Title),
        _ => throw new NotImplementedException("No skill title for " + skillType),
    };

    /// <summary>
    /// RarityId is an alias of TrophyRarity, so the parameter and the arms use the same enum. Only
    /// Rare and Common have texts; any other rarity throws, here and in TrophySkillDescription.
    /// </summary>
    public static string TrophySkillTitle(TrophyRarity rarity) => rarity switch
    {
        RarityId.Rare => T(LocaKeys.SkillTrophyBoostSecondaryRare),
        RarityId.Common => T(LocaKeys.SkillTrophyBoostSecondaryCommon),
        _ => throw new NotImplementedException("No trophy skill title for " + rarity),
    };

    /// <summary>A skill's description with its effect value; the factory does not enter the text.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers name the factory the text is about; the term is the same for every factory.")]
    public static string SkillUpgradeDescription(SkillType skillType, Factory factory, double[] args)
    {
        // Runs for every skill, even RedBell and BoostAllFactories, whose texts do not use the
        // result, so args needs at least one element. It also acts as a check: a skill without a
        // known format throws here, before the table is indexed below.
        var effect = SkillUpgradeFormattedEffectValue(skillType, args[0]);
        // The bells need three elements in args, as they show args[2]; SingleFactoryIncome and
        // TrophyBoostSecondary need two. With a value of 1.5, SingleFactoryIncome shows the
        // factory's cash text and an effect of 50 percent. The last arm can index SkillKeys
        // directly because the effect formatting above has already rejected skills that have no
        // row.
        return skillType switch
        {
            SkillType.RedBell => F(LocaKeys.SkillDescRedBell, Number(args[2])),
            SkillType.YellowBell => F(LocaKeys.SkillDescYellowBell, effect, Number(args[2])),
            SkillType.SingleFactoryIncome => F(LocaKeys.SkillDescSingleFactoryIncome, FactoryCash((FactoryId)(int)args[1]), effect),
            SkillType.BoostAllFactories => T(LocaKeys.BoostAllFactoriesSkillDescription),
            SkillType.TrophyBoostSecondary => TrophySkillDescription((RarityId)(int)args[1], effect),
            _ => F(SkillKeys[skillType].Description, effect),
        };
    }

    /// <summary>
    /// Takes the effect as finished text, already formatted as a percentage when called from
    /// SkillUpgradeDescription, so it must not be formatted again.
    /// </summary>
    public static string TrophySkillDescription(TrophyRarity rarity, string skillEffectValue) => rarity switch
    {
        RarityId.Rare => F(LocaKeys.SkillDescTrophyBoostSecondaryRare, skillEffectValue),
        RarityId.Common => F(LocaKeys.SkillDescTrophyBoostSecondaryCommon, skillEffectValue),
        _ => throw new NotImplementedException("No trophy skill description for " + rarity),
    };

    public static string AutomaticallySetupResource(Resource resource) => F(LocaKeys.AutomaticallySetupResource, ResourceSingular(resource));
    /// <summary>
    /// The cost is a super-cash amount and goes through SupercashAmount, as in the shop's
    /// conversion offer, so both show the currency alike.
    /// </summary>
    public static string SkillTreeResetInstruction(double cost) => F(LocaKeys.SkillTreeResetInstruction, SupercashAmount(cost));

    public static string ProductionAssistant() => T(LocaKeys.ProductionAssistant);
    public static string Skill3Instructions() => T(LocaKeys.Skill3Instructions);
    public static string NewProduction() => T(LocaKeys.NewProduction);
    public static string Reset() => T(LocaKeys.Reset);
    public static string SkillTreeUpdatePanelTitle() => T(LocaKeys.SkillTreeUpdatePanelTitle);
    public static string SkillTreeUpdatePanelSubtitle() => T(LocaKeys.SkillTreeUpdatePanelSubtitle);
    public static string SkillTreeUpdatePanelGlobalSkillTreeTitle() => T(LocaKeys.SkillTreeUpdatePanelGlobalSkillTreeTitle);
    public static string SkillTreeUpdatePanelGlobalSkillTreeDescription() => T(LocaKeys.SkillTreeUpdatePanelGlobalSkillTreeDescription);
    public static string SkillTreeUpdatePanelOneSkillPointTypeTitle() => T(LocaKeys.SkillTreeUpdatePanelOneSkillPointTypeTitle);
    public static string SkillTreeUpdatePanelOneSkillPointTypeDescription() => T(LocaKeys.SkillTreeUpdatePanelOneSkillPointTypeDescription);
    public static string SkillTreeUpdatePanelGoToSkillTreeButton() => T(LocaKeys.SkillTreeUpdatePanelGoToSkillTreeButton);
    public static string SkillPointsUpdatePanelDescription() => T(LocaKeys.SkillPointsUpdatePanelDescription);
    public static string SkillPointsUpdatePanelConvertedSkillPointsTitle() => T(LocaKeys.SkillPointsUpdatePanelConvertedSkillPointsTitle);
    public static string SkillPointsUpdatePanelDetailedSkillPointsTitle() => T(LocaKeys.SkillPointsUpdatePanelDetailedSkillPointsTitle);
    public static string SkillPointsUpdatePanelDetailedSkillPointsFromOffersTitle() => T(LocaKeys.SkillPointsUpdatePanelDetailedSkillPointsFromOffersTitle);
    public static string SkillPointsUpdatePanelDetailedTotalSkillPointsTitle() => T(LocaKeys.SkillPointsUpdatePanelDetailedTotalSkillPointsTitle);
    /// <summary>
    /// Game Center and Google Play Games have separate texts, and nothing here checks the platform;
    /// the caller picks the matching pair.
    /// </summary>
    public static string LoginToGameCenter() => T(LocaKeys.LoginToGameCenter);
    public static string GameCenter() => T(LocaKeys.GameCenter);
    public static string LoginToGooglePlayGames() => T(LocaKeys.LoginToGooglePlayGames);
    public static string GooglePlayGames() => T(LocaKeys.GooglePlayGames);
    public static string LoginInEditorNotPossible() => T(LocaKeys.LoginInEditorNotPossible);
    public static string Achievements() => T(LocaKeys.Achievements);
    public static string Leaderboard() => T(LocaKeys.Leaderboard);
    public static string Open() => T(LocaKeys.Open);
    public static string Close() => T(LocaKeys.Close);
    public static string ComingSoon() => T(LocaKeys.ComingSoon);
    public static string TapToContinue() => T(LocaKeys.TapToContinue);
    public static string Setup() => T(LocaKeys.Setup);
}
