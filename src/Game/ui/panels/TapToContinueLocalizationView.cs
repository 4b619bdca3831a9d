using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>Writes the tap-to-continue hint at the foot of a reward panel (the boost and instant-cash received panels, the bundle rewards, the claimed coupon); the panel's template adds it and binds the hint.</summary>
public sealed class TapToContinueLocalizationView : AbstractLocalizationView
{
    private Text? _tapText;

    public void Bind(Text tapText)
    {
        _tapText = tapText ?? throw new ArgumentNullException(nameof(tapText));
    }

    protected override void Localize()
    {
        Label(_tapText).Value = LocalizationService.TapToContinue();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": TapToContinueLocalizationView has a label that is not bound.");
}
