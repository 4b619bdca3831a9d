using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>Writes the warehouse's name on its building card in the current language.</summary>
public sealed class WarehouseLocalizationView : TransportBuildingLocalizationView
{
    protected override string BuildingName() => LocalizationService.Warehouse();
}
