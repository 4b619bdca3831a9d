/*
 * Loads the cap that CouponRedeemController checks server amounts against, and refuses an unusable
 * value at loading time instead of at the first redemption.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>The coupons' tuning: the most super cash one coupon may grant. Authored in <see cref="ResourcePath"/>.</summary>
public sealed class CouponsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/CouponsConfig";

    /// <summary>
    /// A file without this key fails to load; otherwise it would silently become 0.
    /// </summary>
    [JsonRequired] public double MaxSuperCashAmount { get; init; }

    public static CouponsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<CouponsConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(MaxSuperCashAmount), c.MaxSuperCashAmount);
        // Grants are whole numbers, so the cap must be one too: 500 equals its floor and passes,
        // 500.5 has the floor 500 and throws.
        if (c.MaxSuperCashAmount != Math.Floor(c.MaxSuperCashAmount))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(MaxSuperCashAmount), $"({c.MaxSuperCashAmount}) must be a whole number.");
        return c;
    }
}
