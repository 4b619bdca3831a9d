using R3;

namespace _Scripts.Services.Iap;

/// <summary>The store's state of one bundle: its localized price text, "Loading..." until the store has answered.</summary>
public sealed class IapPurchaseModel : IDisposable
{
    private readonly ReactiveProperty<string> _localizedPriceString;

    public IapPurchaseModel(BundleId bundleId, string loadingText)
    {
        BundleId = bundleId;
        _localizedPriceString = new ReactiveProperty<string>(loadingText);
    }

    public BundleId BundleId { get; }

    public ReadOnlyReactiveProperty<string> LocalizedPriceString => _localizedPriceString;

    public void SetLocalizedPriceString(string price) => _localizedPriceString.Value = price;

    public void Dispose() => _localizedPriceString.Dispose();
}
