using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Views;

/// <summary>Writes the fixed texts of the open-store button in the current language.</summary>
public sealed class OpenStoreLocalizationView : AbstractLocalizationView
{
    private Text? _openStoreText;

    /// <summary>Called by the template that builds the panel.</summary>
    public void Bind(Text openStoreText)
    {
        _openStoreText = openStoreText ?? throw new ArgumentNullException(nameof(openStoreText));
    }

    protected override void Localize()
    {
        Label(_openStoreText).Value = LocalizationService.OpenStore();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": OpenStoreLocalizationView has a label that is not bound.");
}
