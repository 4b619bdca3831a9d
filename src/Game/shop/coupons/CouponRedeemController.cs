using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>
/// Grants a redeemed coupon's super cash. The amount comes from the server, so only a valid answer with a finite,
/// positive, whole amount up to the configured cap is paid; anything else is logged and grants nothing.
/// </summary>
public sealed class CouponRedeemController(SuperCashController superCash, CouponsConfig config, ILogger logger) : AbstractController
{
    /// <summary>True when the amount was granted.</summary>
    public bool CouponRedeemedSuccessfully(CouponRedeemSucceededEvent redeemed)
    {
        ArgumentNullException.ThrowIfNull(redeemed);
        if (redeemed.Status != CouponValidationStatus.Valid)
        {
            logger.Error("Coupon {0} is {1}!", CouponService.Mask(redeemed.CouponCode), redeemed.Status.ToString());
            return false;
        }
        if (!IsGrantable(redeemed.SuperCashAmount, config.MaxSuperCashAmount))
        {
            logger.Error("Coupon {0} came with an amount that is not paid: {1}", CouponService.Mask(redeemed.CouponCode), redeemed.SuperCashAmount);
            return false;
        }
        superCash.Earn(redeemed.SuperCashAmount, CurrencyGainLocation.UnTracked);
        return true;
    }

    public static bool IsGrantable(double amount, double cap) =>
        double.IsFinite(amount) && amount > 0 && amount == Math.Floor(amount) && amount <= cap;
}
