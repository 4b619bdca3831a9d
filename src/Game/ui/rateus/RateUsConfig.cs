using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Settings;
using Engine.Assets;

namespace _Scripts.Entities.Ui.RateUs;

/// <summary>
/// The rate-us panels' store pages (Android's is used) and the super cash that thanks the player. The reward is
/// authored in <see cref="ResourcePath"/>; the store pages are the settings' own (<see cref="global::_Scripts.Entities.Ui.Settings.SettingsConfig"/>), so
/// each address is authored in one place.
/// </summary>
public sealed class RateUsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/RateUsConfig";

    [JsonIgnore] public string RateUsUrlGooglePlay { get; init; } = "";
    [JsonIgnore] public string RateUsUrlAppStore { get; init; } = "";
    [JsonRequired] public double SuperCashReward { get; init; }

    /// <summary>The authored reward, checked (0 or more), with the store pages of <paramref name="settings"/>.</summary>
    public static RateUsConfig Load(AssetLoader assets, SettingsConfig settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var file = ConfigFileCheck.Load<RateUsConfig>(assets, ResourcePath);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(SuperCashReward), file.SuperCashReward);
        return new RateUsConfig
        {
            RateUsUrlGooglePlay = settings.RateUsUrlGooglePlay,
            RateUsUrlAppStore = settings.RateUsUrlAppStore,
            SuperCashReward = file.SuperCashReward,
        };
    }
}
