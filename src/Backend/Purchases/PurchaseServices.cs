namespace Brightworks.Backend.Purchases;

/// <summary>What the purchase routes share: the catalogue, the transactions and the receipt signer.</summary>
internal sealed record PurchaseServices(StoreCatalogue Catalogue, PurchaseStore Store, ReceiptSigner Signer);
