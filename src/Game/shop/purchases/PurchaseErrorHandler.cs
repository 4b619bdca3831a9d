/*
 * Reports store failures to the injected logger, picking the severity from the failure reason; the
 * caller gets no result back and nothing is retried here.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>Logs store failures: a cancel or a duplicate transaction as a warning, everything else as an error.</summary>
public sealed class PurchaseErrorHandler(ILogger logger) : IPurchaseErrorHandler
{
    public void HandleInitError(InitializationFailureReason reason) => logger.Error("Purchaser Init failed. Reason: " + reason);

    public void HandlePurchaseError(string? product, PurchaseFailureReason reason)
    {
        // A null product formats as empty text, for example "Product: , Reason: UserCancelled".
        var detail = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Product: {0}, Reason: {1}", product, reason);
        // The exception below only carries the detail to the logger; it is not thrown.
        if (reason is PurchaseFailureReason.UserCancelled or PurchaseFailureReason.DuplicateTransaction)
            logger.Warning("Purchase couldn't be processed. " + detail);
        else
            logger.Error("Purchase couldn't be processed", new InvalidOperationException("Purchase couldn't be processed. " + detail));
    }
}
