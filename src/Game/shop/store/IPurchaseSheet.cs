using R3;

namespace _Scripts.Entities.Shop.Store;

/// <summary>The store's confirmation: shows a product's title and price and answers true for Confirm, false for Cancel.</summary>
public interface IPurchaseSheet
{
    Observable<bool> Ask(string title, string price);
}
