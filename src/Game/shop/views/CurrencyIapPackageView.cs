using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Shop.Views;

/// <summary>A super-cash package: its title is the super cash it brings.</summary>
public sealed class CurrencyIapPackageView : IapPackageView
{
    /// <summary>The super cash of the package; 0 while the package table does not say.</summary>
    public double SuperCashAmount { get; set; }

    protected override string GetPackageName() =>
        SuperCashAmount > 0 ? LocalizationService.SupercashAmount(SuperCashAmount) : LocalizationService.GetLocalizedTerm(LocaKeys.SuperCash);
}
