using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// The store's side of one real-money package: its localized name, description and price ("Loading..." until the
/// store has answered), and <see cref="IsPurchasable"/>, true only while the store is ready and sells the product, so
/// a buy button bound to it cannot start a purchase the store would refuse.
/// </summary>
public sealed class IapPurchaseModel : AbstractModel
{
    public const string InitialPriceValue = "Loading...";

    private readonly ReactiveProperty<bool> _isInitialized;
    private readonly ReactiveProperty<string> _localizedName;
    private readonly ReactiveProperty<string> _localizedDescription;
    private readonly ReactiveProperty<string> _localizedPriceString;
    private readonly ReactiveProperty<decimal> _localizedPrice;
    private readonly ReactiveProperty<bool> _isPurchasable;

    public IapPurchaseModel(IapBundleModel bundle) : this(bundle, InitialPriceValue)
    {
    }

    /// <summary>A model of <paramref name="bundleId"/> alone, showing <paramref name="loadingText"/> until a price arrives.</summary>
    public IapPurchaseModel(BundleId bundleId, string loadingText) : this(new IapBundleModel(bundleId), loadingText)
    {
    }

    private IapPurchaseModel(IapBundleModel bundle, string loadingText)
    {
        IapBundleModel = bundle ?? throw new ArgumentNullException(nameof(bundle));
        Category = bundle.Category;
        _isInitialized = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _localizedName = new ReactiveProperty<string>(loadingText).AddTo(Disposer);
        _localizedDescription = new ReactiveProperty<string>(loadingText).AddTo(Disposer);
        _localizedPriceString = new ReactiveProperty<string>(loadingText).AddTo(Disposer);
        _localizedPrice = new ReactiveProperty<decimal>(0).AddTo(Disposer);
        _isPurchasable = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public IapBundleModel IapBundleModel { get; }
    public BundleCategory Category { get; }
    public BundleId Identifier => IapBundleModel.Id;
    public BundleId BundleId => IapBundleModel.Id;
    public bool HasDiscountRibbon => IapBundleModel.HasDealRibbon;

    public ReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;
    public ReadOnlyReactiveProperty<string> LocalizedName => _localizedName;
    public ReadOnlyReactiveProperty<string> LocalizedDescription => _localizedDescription;
    public ReadOnlyReactiveProperty<string> LocalizedPriceString => _localizedPriceString;
    public ReadOnlyReactiveProperty<decimal> LocalizedPrice => _localizedPrice;

    /// <summary>True while the store is ready and offers this product for sale; buy buttons follow it.</summary>
    public ReadOnlyReactiveProperty<bool> IsPurchasable => _isPurchasable;

    public void SetLocalizedPriceString(string price) => _localizedPriceString.Value = price ?? throw new ArgumentNullException(nameof(price));

    /// <summary>Copies the store's product data in, in the order readers expect: name, description, price text, initialized, price.</summary>
    public void SetStoreData(string name, string description, string priceText, decimal price, bool purchasable)
    {
        _localizedName.Value = name;
        _localizedDescription.Value = description;
        _localizedPriceString.Value = priceText;
        _isInitialized.Value = true;
        _localizedPrice.Value = price;
        _isPurchasable.Value = purchasable;
    }

    public void SetIsPurchasable(bool purchasable) => _isPurchasable.Value = purchasable;

    public override string ToString() => IapBundleModel.AnalyticsId;
}
