using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// The starter packages of every district and their store processors. A regular district's package is owned through
/// its own record; the four event districts share the payload's single record, so buying the package in one event
/// factory makes the package of every event district owned.
/// </summary>
public sealed class IapStarterPackageFactory(PurchaseData purchaseData, IIapService iapService, IEventBus eventBus)
{
    /// <summary>
    /// One ownership model per district in enum order (a regular district the save has no record of gets none), each
    /// with its ownership processor registered under the district's package (a registration replaces the previous load's).
    /// </summary>
    public Dictionary<District, OwnershipModel> CreateAllFactoryStarterPackages(PayloadSavegame payload, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        ArgumentNullException.ThrowIfNull(disposer);
        var processors = new BundleProcessorFactory(purchaseData, iapService, eventBus);
        var result = new Dictionary<District, OwnershipModel>();
        foreach (var district in Enum.GetValues<District>())
        {
            var record = district.IsEventDistrict()
                ? payload.EventStarterPackageOwnershipSavegame
                : payload.AllDistrictsSavegame.AllDistricts.FirstOrDefault(s => s.DistrictId == district)?.StarterPackageOwnershipSavegame;
            if (record == null) continue;
            var id = IapUtil.GetStarterPackageBundleId(district.GetFirstFactory());
            var ownership = new OwnershipModel(record).AddTo(disposer);
            processors.CreateOwnershipBundleProcessor(id, ownership);
            result[district] = ownership;
        }

        return result;
    }
}
