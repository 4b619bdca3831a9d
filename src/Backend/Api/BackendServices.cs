using Brightworks.Backend.Functions;
using Brightworks.Backend.Storage;

namespace Brightworks.Backend.Api;

/// <summary>What the route handlers share: the stores, the clock and the cloud functions.</summary>
internal sealed record BackendServices(
    AccountStore Accounts,
    PlayerDataStore PlayerData,
    PlatformStore Platform,
    SocialStore Social,
    EconomyStore Economy,
    CloudFunctionRegistry Functions,
    TimeProvider Time,
    CouponStore Coupons,
    FriendsStore Friends);
