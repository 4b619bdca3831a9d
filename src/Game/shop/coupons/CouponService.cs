using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>
/// Sends a typed code to the backend's coupon route on the player's session and publishes the outcome on the bus:
/// <see cref="global::_Scripts.Entities.Shop.Coupons.CouponRedeemSucceededEvent"/> for any answer (an unreadable one counts as an invalid code), else
/// <see cref="global::_Scripts.Entities.Shop.Coupons.CouponRedeemFailedEvent"/>, preceded by <see cref="global::_Scripts.Entities.Shop.Coupons.ConnectionEvent"/> when the status says the service
/// was out of reach. Logs show a code masked to its last three characters; an unreadable reply is logged with its text,
/// cut to <see cref="LoggedReplyLength"/> characters and with its control characters shown as spaces.
/// </summary>
public sealed class CouponService(BackendClient backend, IEventBus eventBus, ILogger logger) : IDisposable
{
    public const string CouponValidationEndpoint = "api/Coupon";
    /// <summary>How much of an unreadable reply the log shows.</summary>
    public const int LoggedReplyLength = 300;

    private static readonly int[] UnreachableStatuses = [404, 408, 502, 504];
    private readonly CompositeDisposable _requests = new();

    public void ValidateCouponOnServer(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        var answered = false;
        backend.Call(CouponValidationEndpoint, new JsonObject { ["token"] = code }).Subscribe(
            reply =>
            {
                answered = true;
                var (status, amount) = Read(reply);
                eventBus.Publish(new CouponRedeemSucceededEvent(status, amount, code));
            },
            result =>
            {
                if (answered) return;
                var httpStatus = (result.Exception as BackendException)?.Error?.HttpCode ?? 0;
                if (httpStatus is >= 200 and < 300)
                {
                    // An answer that is not JSON: the service did answer, with nothing that validates the code.
                    eventBus.Publish(new CouponRedeemSucceededEvent(CouponValidationStatus.Invalid, 0, code));
                    LogInvalidReply((result.Exception as BackendException)?.ReplyText ?? "");
                    return;
                }
                if (UnreachableStatuses.Contains(httpStatus))
                {
                    logger.Error("Server wasn't able to communicate with validation APIs. Error: {0}", httpStatus);
                    eventBus.Publish(new ConnectionEvent(ConnectionState.NoConnection));
                }
                else if (result.IsFailure)
                    logger.Error("Redeeming coupon {0} failed: {1}", Mask(code), result.Exception?.Message);
                eventBus.Publish(new CouponRedeemFailedEvent(CouponValidationStatus.Unverified));
            }).AddTo(_requests);
    }

    private (CouponValidationStatus Status, double Amount) Read(JsonNode? reply)
    {
        try
        {
            if (reply is JsonObject o && o["status"] is JsonValue s && s.TryGetValue<int>(out var status)
                && Enum.IsDefined((CouponValidationStatus)status) && o["superCashAmount"] is JsonValue a && a.TryGetValue<double>(out var amount))
                return ((CouponValidationStatus)status, amount);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException)
        {
        }
        LogInvalidReply(reply?.ToJsonString() ?? "");
        return (CouponValidationStatus.Invalid, 0);
    }

    private void LogInvalidReply(string reply) => logger.Error("Invalid API Response:\n {0}", ForLog(reply));

    /// <summary>A reply as the log shows it: one line, at most <see cref="LoggedReplyLength"/> characters, and its length when cut.</summary>
    public static string ForLog(string reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        var shown = reply.Length <= LoggedReplyLength ? reply : reply[..LoggedReplyLength];
        var line = string.Create(shown.Length, shown, (span, text) =>
        {
            for (var i = 0; i < text.Length; i++) span[i] = char.IsControl(text[i]) ? ' ' : text[i];
        });
        return reply.Length <= LoggedReplyLength ? line : $"{line}... ({reply.Length} characters)";
    }

    /// <summary>The code as logs show it: all but its last three characters masked.</summary>
    public static string Mask(string code) => code.Length <= 3 ? new string('*', code.Length) : new string('*', code.Length - 3) + code[^3..];

    public void Dispose() => _requests.Dispose();
}
