using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Writes the name of the super cash over a super-cash display; the currency factory binds it when it sets a display up for super cash.</summary>
public sealed class SuperCashDisplayLocalizationView : AbstractLocalizationView
{
    private Text? _header;

    public void Bind(Text header)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.SuperCash();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": SuperCashDisplayLocalizationView has a label that is not bound.");
}
