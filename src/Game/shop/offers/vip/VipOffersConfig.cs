using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The VIP offer's tuning, authored in <see cref="ResourcePath"/>: the full-screen panel's drawing order, the free
/// trial's days and the idle-cash factor the texts name, the share of the monthly price shown as its price per week,
/// and when the offer pop-up comes (at most once every <see cref="PopUpIntervalHours"/> after idle cash is collected,
/// and when the first factory unlocks its <see cref="PopUpUnlockedSlots"/>th workstation slot).
/// </summary>
public sealed class VipOffersConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/VipOffersConfig";

    [JsonRequired] public int PanelSortingOrder { get; init; }
    [JsonRequired] public int FreeTrialDays { get; init; }
    [JsonRequired] public double IdleCashFactor { get; init; }
    [JsonRequired] public double MonthlyPricePerWeekFactor { get; init; }
    [JsonRequired] public double PopUpIntervalHours { get; init; }
    [JsonRequired] public int PopUpUnlockedSlots { get; init; }

    public static VipOffersConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<VipOffersConfig>(assets, ResourcePath);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(FreeTrialDays), c.FreeTrialDays);
        ConfigFileCheck.Positive(ResourcePath, nameof(IdleCashFactor), c.IdleCashFactor);
        ConfigFileCheck.Positive(ResourcePath, nameof(MonthlyPricePerWeekFactor), c.MonthlyPricePerWeekFactor);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(PopUpIntervalHours), c.PopUpIntervalHours);
        ConfigFileCheck.Positive(ResourcePath, nameof(PopUpUnlockedSlots), c.PopUpUnlockedSlots);
        return c;
    }
}
