using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Writes the name of a factory's cash (its district's currency) over a cash display; the currency factory puts it on a display it sets up for cash, sets <see cref="Factory"/> and initializes it.</summary>
public sealed class CashDisplayLocalizationView : AbstractView
{
    private Text? _header;

    public Factory? Factory { get; set; }

    public void Bind(Text header) => _header = header ?? throw new ArgumentNullException(nameof(header));

    protected override void Localize()
    {
        var factory = Factory ?? throw new InvalidOperationException(SceneObject.Name + ": CashDisplayLocalizationView has no factory.");
        (_header ?? throw new InvalidOperationException(SceneObject.Name + ": CashDisplayLocalizationView has no header label.")).Value = LocalizationService.DistrictCashLabel(factory.ToDistrict());
    }

    protected override void Setup() { }

    protected override void OnDispose() { }
}
