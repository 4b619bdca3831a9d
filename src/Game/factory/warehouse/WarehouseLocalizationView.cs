using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// Writes the warehouse's name on its building card in the current language. The card's level line shows the level as one
/// text ("Level n", written by its level view), so there is no separate level header to fill.
/// </summary>
public sealed class WarehouseLocalizationView : AbstractLocalizationView
{
    private Text? _warehouseLabelText;

    /// <summary>Called by <c>TransportBuildingView.Create</c>, which builds the card.</summary>
    public void Bind(Text warehouseLabelText) => _warehouseLabelText = warehouseLabelText ?? throw new ArgumentNullException(nameof(warehouseLabelText));

    protected override void Localize()
    {
        if (_warehouseLabelText == null) throw new InvalidOperationException(SceneObject.Name + ": WarehouseLocalizationView has no label bound.");
        _warehouseLabelText.Value = LocalizationService.Warehouse();
    }
}
