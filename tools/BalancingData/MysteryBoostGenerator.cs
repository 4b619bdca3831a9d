using System.Text.Json;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Entities.Boosts.Mystery;
using Engine.Tweening;

namespace BalancingData;

/// <summary>
/// Builds the four mystery-boost tables and the two mystery-boost configs.
///
/// 1. Contents (MysteryBoostContentEntity). The small mystery boost yields the 2x, 5x and 10x boosts of 10 minutes and
///    one hour and the 25x of 5 minutes; the super mystery boost yields the 5x and 10x of one hour, the 10x and 25x of
///    10 minutes and the 100x and 1000x of 5 minutes. Each row's weight is the weight of its boost's rarity
///    (<see cref="RarityWeights"/>) shared out equally among that mystery boost's boosts of the rarity, so a rarity's
///    chance does not depend on how many boosts it has.
///
/// 2. Pity limits (MysteryBoostPityValuesEntity): per mystery boost, for each rarity above its commonest content
///    rarity, the draws after which that rarity is guaranteed (<see cref="PityLimits"/>). Only rarities that occur
///    among the contents get a row: a limit could never be met otherwise, and the game refuses such a table.
///
/// 3. Super-cash prices (MysteryBoostsForSuperCashEntity): PriceShare x the expected super-cash value of one draw
///    (each content's value by the boost price rule of BoostGenerator, SuperCashPerFactorHour x (factor − 1) x hours,
///    weighted by its chance), rounded up to a multiple of 5, at least MinimumPrice.
///
/// 4. Event-ticket prices (MysteryBoostsForEventTicketsEntity): TicketsPerSuperCash x the super-cash price.
///
/// 5. Configs/MysteryBoostsConfig.json (icons, backgrounds, banner colours) and
///    Configs/MysteryBoostsRewardAnimationConfig.json (the reveal's timing; the shake grows with the rarity).
/// </summary>
public static class MysteryBoostGenerator
{
    public const double PriceShare = 0.8;
    public const double MinimumPrice = 10;
    public const double TicketsPerSuperCash = 2;

    public static readonly IReadOnlyDictionary<ConsumableBoostRarity, float> RarityWeights = new Dictionary<ConsumableBoostRarity, float>
    {
        [ConsumableBoostRarity.Common] = 60, [ConsumableBoostRarity.Rare] = 30, [ConsumableBoostRarity.Epic] = 8,
        [ConsumableBoostRarity.Legendary] = 1.6f, [ConsumableBoostRarity.Mythic] = 0.4f,
    };

    public static readonly IReadOnlyDictionary<MysteryBoostType, ConsumableBoostType[]> Contents = new Dictionary<MysteryBoostType, ConsumableBoostType[]>
    {
        [MysteryBoostType.SmallMysteryBoost] =
        [
            ConsumableBoostType.Factor_2x_600s, ConsumableBoostType.Factor_2x_3600s, ConsumableBoostType.Factor_5x_600s, ConsumableBoostType.Factor_5x_3600s,
            ConsumableBoostType.Factor_10x_600s, ConsumableBoostType.Factor_10x_3600s, ConsumableBoostType.Factor_25x_300s,
        ],
        [MysteryBoostType.SuperMysteryBoost] =
        [
            ConsumableBoostType.Factor_5x_3600s, ConsumableBoostType.Factor_10x_600s, ConsumableBoostType.Factor_10x_3600s, ConsumableBoostType.Factor_25x_600s,
            ConsumableBoostType.Factor_100x_300s, ConsumableBoostType.Factor_1000x_300s,
        ],
    };

    public static readonly IReadOnlyDictionary<ConsumableBoostRarity, int> PityLimits = new Dictionary<ConsumableBoostRarity, int>
    {
        [ConsumableBoostRarity.Rare] = 3, [ConsumableBoostRarity.Epic] = 10, [ConsumableBoostRarity.Legendary] = 25, [ConsumableBoostRarity.Mythic] = 60,
    };

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        files.Add("../Configs/MysteryBoostsConfig.json",
            "// Written by tools/BalancingData (MysteryBoostGenerator): the mystery boosts' icons, backgrounds and banner colours.\n"
            + JsonSerializer.Serialize(Config(), Json) + "\n");
        files.Add("../Configs/MysteryBoostsRewardAnimationConfig.json",
            "// Written by tools/BalancingData (MysteryBoostGenerator): the mystery reveal's timing in seconds, scales and per-rarity shake.\n"
            + JsonSerializer.Serialize(AnimationConfig(), Json) + "\n");
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        var content = new MysteryBoostContentEntity();
        var pity = new MysteryBoostPityValuesEntity();
        var superCash = new MysteryBoostsForSuperCashEntity();
        var tickets = new MysteryBoostsForEventTicketsEntity();
        foreach (var (type, boosts) in Contents)
        {
            var weights = Weights(boosts);
            foreach (var (boost, weight) in weights)
                content.Params.Add(new MysteryBoostContentEntity.Param { MysteryBoostId = (int)type, BoostId = (int)boost, Weight = weight });
            var rarities = boosts.Select(Rarity).Distinct().OrderBy(r => r).ToList();
            foreach (var rarity in rarities.Skip(1))
                pity.Params.Add(new MysteryBoostPityValuesEntity.Param { Id = (int)type, RarityId = (int)rarity, MaxTries = PityLimits[rarity] });
            var total = weights.Sum(w => w.Weight);
            var expected = weights.Sum(w => w.Weight / total * Value(w.Boost));
            var price = Math.Max(MinimumPrice, Math.Ceiling(PriceShare * expected / 5) * 5);
            superCash.Params.Add(new MysteryBoostsForSuperCashEntity.Param { Id = (int)type, Price = price });
            tickets.Params.Add(new MysteryBoostsForEventTicketsEntity.Param { Id = (int)type, Price = price * TicketsPerSuperCash });
        }
        yield return ("MysteryBoostContentEntity", content);
        yield return ("MysteryBoostPityValuesEntity", pity);
        yield return ("MysteryBoostsForSuperCashEntity", superCash);
        yield return ("MysteryBoostsForEventTicketsEntity", tickets);
    }

    private static List<(ConsumableBoostType Boost, float Weight)> Weights(ConsumableBoostType[] boosts) =>
        boosts.Select(b => (b, RarityWeights[Rarity(b)] / boosts.Count(o => Rarity(o) == Rarity(b)))).ToList();

    private static ConsumableBoostRarity Rarity(ConsumableBoostType type) => BoostGenerator.RarityOf(BoostGenerator.FactorAndSeconds(type).Factor);

    private static double Value(ConsumableBoostType type)
    {
        var (factor, seconds) = BoostGenerator.FactorAndSeconds(type);
        return BoostGenerator.SuperCashPerFactorHour * (factor - 1) * seconds / 3600;
    }

    public static MysteryBoostsConfig Config() => new()
    {
        ItemSettings =
        [
            new() { MysteryBoostType = MysteryBoostType.SmallMysteryBoost, IconSprite = "chest", BackgroundSprite = "frame", BannerColor = "#4FA3E0" },
            new() { MysteryBoostType = MysteryBoostType.SuperMysteryBoost, IconSprite = "chest", BackgroundSprite = "frame", BannerColor = "#B05FE0" },
        ],
        BannerSprite = "frame",
        BannerMaterial = "#FFFFFF",
        InformationPanelSortingOrder = 140,
    };

    public static MysteryBoostsRewardAnimationConfig AnimationConfig() => new()
    {
        ScaleStartValue = 0.6f,
        ScaleEndValue = 1.2f,
        ScaleShakeDurationValue = 1.2f,
        ShakeScaleEase = Ease.OutQuad,
        RarityShakeSettings = Enum.GetValues<ConsumableBoostRarity>()
            .Select(r => new MysteryBoostsRewardAnimationConfig.BoostRarityShakeSetting { ConsumableBoostRarity = r, ShakeStrength = 8 + 6 * (int)r, ShakeVibrato = 10 + 4 * (int)r, ShakeRandomness = 90 })
            .ToList(),
        ParticleScaleSettings = Enum.GetValues<ConsumableBoostRarity>()
            .Select(r => new MysteryBoostsRewardAnimationConfig.ParticleScaleSetting { ConsumableBoostRarity = r, StartValueScale = 0.2f, EndValueScale = 0.8f + 0.15f * (int)r })
            .ToList(),
        DefaultParticlesScale = 0.1f,
        ParticleScaleEase = Ease.OutCubic,
        WhiteFlashFullyOpaqueFadeDuration = 0.3f,
        WhiteFlashFullyTransparentFadeDuration = 0.4f,
        WhiteFlashScaleEndValue = 1.6f,
        WhiteFlashEase = Ease.Linear,
        StartDelay = 0.2f,
        WhiteFlashVisibilityDelay = 1.0f,
        WhiteFlashOpaqueToTransparentFadeDelay = 0.15f,
        ElectricityColorDelay = 0.6f,
    };
}
