using R3;

namespace _Scripts.Entities.Shop.Store;

/// <summary>
/// Hands the project-wide purchase service to the sheet of the scene that shows one. Without a sheet the purchase
/// fails (nothing is bought) rather than counting as the player's cancel.
/// </summary>
public sealed class PurchaseSheetBridge : IPurchaseSheet
{
    public IPurchaseSheet? Sheet { get; set; }

    public Observable<bool> Ask(string title, string price) =>
        Sheet?.Ask(title, price) ?? Observable.Throw<bool>(new InvalidOperationException("No purchase sheet can be shown now."));
}
