using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>Writes the fixed texts of the market in the current language.</summary>
public sealed class MarketLocalizationView : AbstractLocalizationView
{
    private Text? _levelButtonHeader;
    private Text? _marketLabelText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text levelButtonHeader, Text marketLabelText)
    {
        _levelButtonHeader = levelButtonHeader ?? throw new ArgumentNullException(nameof(levelButtonHeader));
        _marketLabelText = marketLabelText ?? throw new ArgumentNullException(nameof(marketLabelText));
    }

    protected override void Localize()
    {
        Label(_levelButtonHeader).Value = LocalizationService.LevelHeader();
        Label(_marketLabelText).Value = LocalizationService.Market();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": MarketLocalizationView has a label that is not bound.");
}
