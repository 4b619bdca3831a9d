/*
 * Two builders produce complete configs, and each of their parameters spoils one thing, so a
 * refused config has a single cause. Check either returns the config it was given for use in
 * lookups or throws an AssetLoadException. The fault cases compare the field name in that message,
 * and the last test shows that the unspoiled configs pass.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Entities.Boosts.Mystery;
using Engine.Assets;

namespace Game.Tests.Boosts.Mystery;

/// <summary>The mystery boosts' configs are refused at start, naming the field, when a kind or rarity lacks its setting or a value is unusable.</summary>
public sealed class MysteryBoostConfigTests
{
    /// <summary>
    /// The defaults are valid; bothKinds set to false leaves only the small boost, so one kind has
    /// no setting.
    /// </summary>
    private static MysteryBoostsConfig Look(string bannerColor = "#4FA3E0", bool bothKinds = true) => new()
    {
        ItemSettings = (bothKinds ? Enum.GetValues<MysteryBoostType>() : [MysteryBoostType.SmallMysteryBoost])
            .Select(t => new MysteryBoostsConfig.MysteryBoostItemSetting { MysteryBoostType = t, IconSprite = "chest", BackgroundSprite = "frame", BannerColor = bannerColor })
            .ToList(),
        BannerSprite = "frame",
        BannerMaterial = "#FFFFFF",
    };

    /// <summary>
    /// With without left null the filter keeps each rarity, because no value equals null. Only the
    /// shake settings lose the rarity; the particle settings stay complete, so the error can't come
    /// from them.
    /// </summary>
    private static MysteryBoostsRewardAnimationConfig Timing(float startDelay = 0.2f, ConsumableBoostRarity? without = null) => new()
    {
        StartDelay = startDelay,
        RarityShakeSettings = Enum.GetValues<ConsumableBoostRarity>().Where(r => r != without)
            .Select(r => new MysteryBoostsRewardAnimationConfig.BoostRarityShakeSetting { ConsumableBoostRarity = r, ShakeStrength = 10, ShakeVibrato = 10, ShakeRandomness = 90 }).ToList(),
        ParticleScaleSettings = Enum.GetValues<ConsumableBoostRarity>()
            .Select(r => new MysteryBoostsRewardAnimationConfig.ParticleScaleSetting { ConsumableBoostRarity = r, StartValueScale = 0.2f, EndValueScale = 1 }).ToList(),
    };

    /// <summary>
    /// The checks are wrapped in functions so that they throw inside the test and not while the
    /// rows are being built. ItemSettings appears twice: once for a missing kind, once for a colour
    /// that is a name and not a hex value.
    /// </summary>
    public static TheoryData<string, Func<object>> Faults => new()
    {
        { "ItemSettings", () => MysteryBoostsConfig.Check(Look(bothKinds: false)) },
        { "ItemSettings", () => MysteryBoostsConfig.Check(Look(bannerColor: "blue")) },
        { "StartDelay", () => MysteryBoostsRewardAnimationConfig.Check(Timing(startDelay: -1)) },
        { "RarityShakeSettings", () => MysteryBoostsRewardAnimationConfig.Check(Timing(without: ConsumableBoostRarity.Mythic)) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_config_without_a_setting_or_with_an_unusable_value_is_refused_naming_its_field(string field, Func<object> check)
    {
        var error = Assert.Throws<AssetLoadException>(check);
        // The quotes are part of the match, so the message must name the field itself and not
        // merely contain the word.
        Assert.Contains($"'{field}'", error.Message);
    }

    [Fact]
    public void Complete_configs_pass_and_lookups_take_the_first_setting_of_a_kind_or_rarity()
    {
        var look = MysteryBoostsConfig.Check(Look());
        // Reads the super boost, the kind that the incomplete config above leaves out.
        Assert.Equal("chest", look.GetMysteryBoostItemSetting(MysteryBoostType.SuperMysteryBoost).IconSprite);
        Assert.Equal(10, MysteryBoostsRewardAnimationConfig.Check(Timing()).GetBoostRarityShakeSetting(ConsumableBoostRarity.Epic).ShakeVibrato);
    }
}
