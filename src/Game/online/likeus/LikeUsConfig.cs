using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Services.Online.LikeUs;

/// <summary>
/// The like-us panel's tuning, authored in <see cref="ResourcePath"/>: the one-time super cash, the number of unlocked
/// workstation slots of the first factory past which the panel shows, the pause between the panel's opening and the reward,
/// the pause before its super cash flies, and the panel's drawing order. The page it opens is the settings' community address (<see cref="global::_Scripts.Entities.Ui.Settings.SettingsConfig"/>).
/// </summary>
public sealed class LikeUsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/LikeUsConfig";

    [JsonRequired] public double SuperCashReward { get; init; }
    [JsonRequired] public int ShowAfterUnlockedSlots { get; init; }
    [JsonRequired] public double RewardDelaySeconds { get; init; }

    /// <summary>The pause between the reward and its super cash flying to the counter.</summary>
    [JsonRequired] public double ParticlesDelaySeconds { get; init; }
    [JsonRequired] public int PanelSortingOrder { get; init; }

    public static LikeUsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<LikeUsConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(SuperCashReward), c.SuperCashReward);
        if (c.SuperCashReward != Math.Floor(c.SuperCashReward))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SuperCashReward), $"({c.SuperCashReward}) must be a whole number.");
        ConfigFileCheck.Positive(ResourcePath, nameof(ShowAfterUnlockedSlots), c.ShowAfterUnlockedSlots);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(RewardDelaySeconds), c.RewardDelaySeconds);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(ParticlesDelaySeconds), c.ParticlesDelaySeconds);
        return c;
    }
}
