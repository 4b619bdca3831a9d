using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>
/// Writes the market's name on its building card in the current language. The card's level line shows the level as one
/// text ("Level n", written by its level view), so there is no separate level header to fill.
/// </summary>
public sealed class MarketLocalizationView : AbstractLocalizationView
{
    private Text? _marketLabelText;

    /// <summary>Called by <c>TransportBuildingView.Create</c>, which builds the card.</summary>
    public void Bind(Text marketLabelText) => _marketLabelText = marketLabelText ?? throw new ArgumentNullException(nameof(marketLabelText));

    protected override void Localize()
    {
        if (_marketLabelText == null) throw new InvalidOperationException(SceneObject.Name + ": MarketLocalizationView has no label bound.");
        _marketLabelText.Value = LocalizationService.Market();
    }
}
