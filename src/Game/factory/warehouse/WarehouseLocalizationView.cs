using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>Writes the fixed texts of the warehouse in the current language.</summary>
public sealed class WarehouseLocalizationView : AbstractLocalizationView
{
    private Text? _levelButtonHeader;
    private Text? _warehouseLabelText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text levelButtonHeader, Text warehouseLabelText)
    {
        _levelButtonHeader = levelButtonHeader ?? throw new ArgumentNullException(nameof(levelButtonHeader));
        _warehouseLabelText = warehouseLabelText ?? throw new ArgumentNullException(nameof(warehouseLabelText));
    }

    protected override void Localize()
    {
        Label(_levelButtonHeader).Value = LocalizationService.LevelHeader();
        Label(_warehouseLabelText).Value = LocalizationService.Warehouse();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": WarehouseLocalizationView has a label that is not bound.");
}
