namespace _Scripts.Entities.Shop.Coupons;

/// <summary>How the coupon service judged a code.</summary>
public enum CouponValidationStatus
{
    Invalid = 0,
    Valid = 1,
    Unverified = 2,
}

/// <summary>Whether the coupon service could be reached.</summary>
public enum ConnectionState
{
    Connection = 0,
    NoConnection = 1,
    Connecting = 2,
}

/// <summary>The player asked to redeem this code.</summary>
public sealed record CouponRedeemEvent(string? CouponCode);

/// <summary>The coupon service answered, whatever the answer.</summary>
public sealed record CouponRedeemSucceededEvent(CouponValidationStatus Status, double SuperCashAmount, string CouponCode);

/// <summary>The redemption request failed.</summary>
public sealed record CouponRedeemFailedEvent(CouponValidationStatus Status);

/// <summary>Published when the coupon service could not be reached.</summary>
public sealed record ConnectionEvent(ConnectionState ConnectionState);
