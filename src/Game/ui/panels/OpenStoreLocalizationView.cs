using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>Writes the caption that sends the player to the store (the skill point shop's open-store label); the panel's template adds it and binds the caption.</summary>
public sealed class OpenStoreLocalizationView : AbstractLocalizationView
{
    private Text? _openStoreText;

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
