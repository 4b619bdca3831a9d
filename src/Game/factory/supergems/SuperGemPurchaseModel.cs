using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperGems;

/// <summary>One super-gem package: its price and amount (the table's, unless the tutorial overrides them) and whether it is affordable.</summary>
public sealed class SuperGemPurchaseModel : AbstractModel, IConfirmablePurchaseModel, IPurchaseModel, ICostModel, IAmountModel
{
    private readonly SuperGemsShopItemsImporter _importer;
    private readonly ReactiveProperty<double> _cost;
    private readonly ReactiveProperty<double> _amount;
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public SuperGemPurchaseModel(SuperGemsShopItem item, SuperGemsShopItemsImporter importer)
    {
        Item = item;
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _cost = new ReactiveProperty<double>(importer.GetCost((int)item)).AddTo(Disposer);
        _amount = new ReactiveProperty<double>(importer.GetAmount(item)).AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public SuperGemsShopItem Item { get; }
    public double ConfirmCost => _cost.Value;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public string ConfirmDescription => EconomyLocalization.BuySuperGemsConfirmation(_amount.Value);
    public BundlePurchaseType PurchaseType => BundlePurchaseType.SupercashPurchase;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<double> Amount => _amount;
    /// <summary>
    /// "Free" while the package costs nothing (the tutorial's free pack), the table's bonus share otherwise, and no
    /// ribbon for a package without a bonus (it would read "0% free").
    /// </summary>
    public string RibbonText => _cost.Value <= 0
        ? LocalizationService.Free()
        : _importer.GetFreePercentage(Item) is var share and > 0 ? EconomyLocalization.PercentageFree(share) : "";

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
    public void OverrideCost(double cost) => _cost.Value = cost;
    public void OverrideAmount(double amount) => _amount.Value = amount;

    public void ResetData()
    {
        _cost.Value = _importer.GetCost((int)Item);
        _amount.Value = _importer.GetAmount(Item);
    }
}
