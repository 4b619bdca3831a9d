/*
 * Fills three labels of the multiplication panel with localized texts. Bind has to hand over the
 * labels before Localize runs, because Label throws on one that is still missing.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Map.IdleCash;

/// <summary>Writes the fixed texts of the idle-cash multiplication panel in the current language.</summary>
public sealed class DoubleIdleCashLocalizationView : AbstractLocalizationView
{
    private Text? _totalHeader;
    private Text? _collect;
    private Text? _doubledIdeCashText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text totalHeader, Text collect, Text doubledIdeCashText)
    {
        _totalHeader = totalHeader ?? throw new ArgumentNullException(nameof(totalHeader));
        _collect = collect ?? throw new ArgumentNullException(nameof(collect));
        // A null label is refused here, at binding, rather than later when the texts are written.
        _doubledIdeCashText = doubledIdeCashText ?? throw new ArgumentNullException(nameof(doubledIdeCashText));
    }

    protected override void Localize()
    {
        Label(_totalHeader).Value = LocalizationService.Total();
        Label(_collect).Value = LocalizationService.Collect();
        // No factor is passed, so the text does not depend on the multiple that was paid.
        Label(_doubledIdeCashText).Value = LocalizationService.YourIdleCashWasMultiplied();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": DoubleIdleCashLocalizationView has a label that is not bound.");
}
