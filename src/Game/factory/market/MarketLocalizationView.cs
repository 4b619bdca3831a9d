using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>Writes the market's name on its building card in the current language.</summary>
public sealed class MarketLocalizationView : TransportBuildingLocalizationView
{
    protected override string BuildingName() => LocalizationService.Market();
}
