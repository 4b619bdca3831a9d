using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the prestige teaser panel in the current language.</summary>
public sealed class PrestigeTeaserPanelLocalizationView : AbstractLocalizationView
{
    private Text? _titleText;
    private Text? _descriptionText;
    private Text? _comingSoonText;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text titleText, Text descriptionText, Text comingSoonText)
    {
        _titleText = titleText ?? throw new ArgumentNullException(nameof(titleText));
        _descriptionText = descriptionText ?? throw new ArgumentNullException(nameof(descriptionText));
        _comingSoonText = comingSoonText ?? throw new ArgumentNullException(nameof(comingSoonText));
    }

    protected override void Localize()
    {
        Label(_titleText).Value = LocalizationService.PrestigeTeaserTitle();
        Label(_descriptionText).Value = LocalizationService.PrestigeTeaserDescription();
        Label(_comingSoonText).Value = LocalizationService.ComingSoon();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeTeaserPanelLocalizationView has a label that is not bound.");
}
