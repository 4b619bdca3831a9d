using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>Writes the fixed texts of the trophy section of prestige; the prestige scene sets <see cref="Factory"/> before initializing it.</summary>
public sealed class PrestigeTrophySectionLocalizationView : AbstractView
{
    /// <summary>The labels of the trophy section, as the template that builds it passes them.</summary>
    public sealed record Labels(
        Text DescriptionText, Text MyTrophiesText, Text UnavailableButtonText, Text LockedText, Text NoUnlockTrophies,
        Text NoLockedTrophies, Text NoLockedTrophiesDescriptionText, Text UnlockButtonText, Text NewTrophiesDescriptionText,
        Text NewTrophiesText, IReadOnlyList<Text> CommonTexts, IReadOnlyList<Text> RareTexts, IReadOnlyList<Text> EpicTexts);

    private PrestigeTrophySectionLocalizationView.Labels? _labels;

    public Factory? Factory { get; set; }

    public void Bind(PrestigeTrophySectionLocalizationView.Labels labels) => _labels = labels ?? throw new ArgumentNullException(nameof(labels));

    protected override void Localize()
    {
        var labels = _labels ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeTrophySectionLocalizationView has no labels.");
        var factory = Factory ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeTrophySectionLocalizationView has no factory.");
        labels.DescriptionText.Value = LocalizationService.TrophySectionDescription();
        labels.MyTrophiesText.Value = LocalizationService.MyTrophies();
        labels.UnavailableButtonText.Value = LocalizationService.UnavailableButton();
        labels.LockedText.Value = LocalizationService.LockedTrophies();
        labels.NoUnlockTrophies.Value = LocalizationService.NoTrophiesUnlocked();
        labels.NoLockedTrophies.Value = LocalizationService.AllTrophiesUnlocked();
        labels.NoLockedTrophiesDescriptionText.Value = LocalizationService.AllTrophiesUnlocked();
        labels.UnlockButtonText.Value = LocalizationService.UnlockButton();
        labels.NewTrophiesDescriptionText.Value = LocalizationService.NewTrophyDescription(factory);
        labels.NewTrophiesText.Value = LocalizationService.NewTrophyTitle();
        foreach (var text in labels.CommonTexts) text.Value = LocalizationService.RarityCommon();
        foreach (var text in labels.RareTexts) text.Value = LocalizationService.RarityRare();
        foreach (var text in labels.EpicTexts) text.Value = LocalizationService.RarityEpic();
    }

    protected override void Setup() { }

    protected override void OnDispose() { }
}
