using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The rate-us panels' store pages (Android's is used) and the super cash that thanks the player.</summary>
public sealed class RateUsConfig : AbstractConfig
{
    public string RateUsUrlGooglePlay { get; init; } = new SettingsConfig().RateUsUrlGooglePlay;
    public string RateUsUrlAppStore { get; init; } = new SettingsConfig().RateUsUrlAppStore;
    public double SuperCashReward { get; init; } = 50;
}
