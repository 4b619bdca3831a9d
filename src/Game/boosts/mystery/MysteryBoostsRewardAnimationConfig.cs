/*
 * Holds the tuning numbers of the reveal and rejects a file that lacks what the animation will
 * look up. Load reads the file and passes the result straight to Check, which either throws on the
 * first problem or hands back the same instance. The two per-rarity lookups have no fallback of
 * their own, so they depend on Check having found an entry for each declared rarity. An instance
 * built without Load needs its own call to Check before those lookups are used.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;
using Engine.Tweening;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// The timing of the mystery reveal on the boost-received panel, in seconds: the box grows and shakes (harder for
/// rarer boosts), the electricity takes the drawn rarity's colour, a white flash hides the switch to the drawn boost.
/// Written by tools/BalancingData to <see cref="ResourcePath"/>; every rarity needs a shake and a particle setting.
/// </summary>
public sealed class MysteryBoostsRewardAnimationConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/MysteryBoostsRewardAnimationConfig";

    public sealed class BoostRarityShakeSetting
    {
        /// <summary>
        /// Read from the file by enum name, so renaming a rarity in code means changing the file as
        /// well.
        /// </summary>
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ConsumableBoostRarity>))] public ConsumableBoostRarity ConsumableBoostRarity { get; init; }
        [JsonRequired] public float ShakeStrength { get; init; }
        [JsonRequired] public int ShakeVibrato { get; init; }
        [JsonRequired] public int ShakeRandomness { get; init; }
    }

    public sealed class ParticleScaleSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ConsumableBoostRarity>))] public ConsumableBoostRarity ConsumableBoostRarity { get; init; }
        [JsonRequired] public float StartValueScale { get; init; }
        [JsonRequired] public float EndValueScale { get; init; }
    }

    /// <summary>
    /// JsonRequired makes reading fail when a key is absent; otherwise a forgotten number would
    /// become 0, which Check accepts.
    /// </summary>
    [JsonRequired] public float ScaleStartValue { get; init; }
    [JsonRequired] public float ScaleEndValue { get; init; }
    [JsonRequired] public float ScaleShakeDurationValue { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Ease>))] public Ease ShakeScaleEase { get; init; }
    [JsonRequired] public List<MysteryBoostsRewardAnimationConfig.BoostRarityShakeSetting> RarityShakeSettings { get; init; } = new();
    [JsonRequired] public List<MysteryBoostsRewardAnimationConfig.ParticleScaleSetting> ParticleScaleSettings { get; init; } = new();
    [JsonRequired] public float DefaultParticlesScale { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Ease>))] public Ease ParticleScaleEase { get; init; }
    [JsonRequired] public float WhiteFlashFullyOpaqueFadeDuration { get; init; }
    [JsonRequired] public float WhiteFlashFullyTransparentFadeDuration { get; init; }
    [JsonRequired] public float WhiteFlashScaleEndValue { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Ease>))] public Ease WhiteFlashEase { get; init; }
    [JsonRequired] public float StartDelay { get; init; }
    [JsonRequired] public float WhiteFlashVisibilityDelay { get; init; }
    [JsonRequired] public float WhiteFlashOpaqueToTransparentFadeDelay { get; init; }
    [JsonRequired] public float ElectricityColorDelay { get; init; }

    /// <summary>
    /// First takes the earliest entry in file order when a rarity is listed twice, and throws when
    /// there is none.
    /// </summary>
    public MysteryBoostsRewardAnimationConfig.BoostRarityShakeSetting GetBoostRarityShakeSetting(ConsumableBoostRarity rarity) => RarityShakeSettings.First(s => s.ConsumableBoostRarity == rarity);

    public MysteryBoostsRewardAnimationConfig.ParticleScaleSetting GetParticleScaleSetting(ConsumableBoostRarity rarity) => ParticleScaleSettings.First(s => s.ConsumableBoostRarity == rarity);

    public static MysteryBoostsRewardAnimationConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<MysteryBoostsRewardAnimationConfig>(assets, ResourcePath));

    /// <summary>
    /// Tests the plain numbers first, then the per-rarity lists, and stops at the first failure, so
    /// a file with several mistakes reports them one at a time.
    /// </summary>
    public static MysteryBoostsRewardAnimationConfig Check(MysteryBoostsRewardAnimationConfig c)
    {
        // Each value is paired with its property name so the error can say which one is wrong; a
        // new time or scale is only checked once it is added here. The negated comparison also
        // catches NaN, for which value >= 0 is false: 0 passes, while -0.1, NaN and infinity
        // throw.
        foreach (var (field, value) in new[]
                 {
                     (nameof(ScaleStartValue), c.ScaleStartValue), (nameof(ScaleEndValue), c.ScaleEndValue), (nameof(ScaleShakeDurationValue), c.ScaleShakeDurationValue),
                     (nameof(DefaultParticlesScale), c.DefaultParticlesScale), (nameof(WhiteFlashFullyOpaqueFadeDuration), c.WhiteFlashFullyOpaqueFadeDuration),
                     (nameof(WhiteFlashFullyTransparentFadeDuration), c.WhiteFlashFullyTransparentFadeDuration), (nameof(WhiteFlashScaleEndValue), c.WhiteFlashScaleEndValue),
                     (nameof(StartDelay), c.StartDelay), (nameof(WhiteFlashVisibilityDelay), c.WhiteFlashVisibilityDelay),
                     (nameof(WhiteFlashOpaqueToTransparentFadeDelay), c.WhiteFlashOpaqueToTransparentFadeDelay), (nameof(ElectricityColorDelay), c.ElectricityColorDelay),
                 })
            if (!(value >= 0) || float.IsInfinity(value)) throw ConfigFileCheck.Fail(ResourcePath, field, $"({value}) must be a time or scale of 0 or more.");
        // Walks the declared enum values, so adding a rarity makes loading fail until both lists
        // have an entry for it. All is true on an empty list, so an empty list fails at the first
        // rarity.
        foreach (var rarity in Enum.GetValues<ConsumableBoostRarity>())
        {
            if (c.RarityShakeSettings.All(s => s.ConsumableBoostRarity != rarity)) throw ConfigFileCheck.Fail(ResourcePath, nameof(RarityShakeSettings), $"has no setting for {rarity}.");
            if (c.ParticleScaleSettings.All(s => s.ConsumableBoostRarity != rarity)) throw ConfigFileCheck.Fail(ResourcePath, nameof(ParticleScaleSettings), $"has no setting for {rarity}.");
        }
        return c;
    }
}
