using System.Text.Json.Serialization;
using _Scripts.Core;
using _Scripts.Entities.SuperCash.Init;
using _Scripts.Entities.Ui;
using Engine.Assets;
using Entities;

namespace _Scripts.Entities.Slots;

/// <summary>
/// The super-cash price of unlocking a slot without its cash, until the prices follow the factory's income: a fixed
/// number of cash per super cash, authored in <see cref="ResourcePath"/>, within the price bounds of the
/// miscellaneous table ("MinSuperCashCost", "MaxSuperCashCost").
/// </summary>
public sealed class SlotSuperCashPricingConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SlotSuperCashPricingConfig";

    /// <summary>How much cash one super cash stands for.</summary>
    [JsonRequired] public double CashPerSuperCash { get; init; }

    /// <summary>The authored rate, checked: above 0.</summary>
    public static SlotSuperCashPricingConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<SlotSuperCashPricingConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(CashPerSuperCash), c.CashPerSuperCash);
        return c;
    }

    /// <summary>The pricing at this rate, bounded by the table's minimum and maximum prices (each truncated to whole super cash).</summary>
    public ISlotSuperCashPricing CreatePricing(MiscEntity misc)
    {
        var bounds = new SuperCashCalculationImporterStandin(misc);
        return new FixedRateSuperCashPricingStandin(CashPerSuperCash, (int)bounds.GetMinSuperCashCost(), (int)bounds.GetMaxSuperCashCost());
    }
}
