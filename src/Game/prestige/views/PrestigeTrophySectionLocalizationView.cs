using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Views;

/// <summary>
/// Writes the fixed texts of the trophy section of prestige: its owned and locked headers and its no-trophy and
/// all-trophies texts (the labels the section has; the others of <see cref="Labels"/> stay unbound and are skipped).
/// The prestige scene's factory builds the section, binds the labels, sets <see cref="Factory"/> and initializes it.
/// </summary>
public sealed class PrestigeTrophySectionLocalizationView : AbstractView
{
    /// <summary>The labels of the trophy section, as the template that builds it passes them; a label it lacks is none.</summary>
    public sealed record Labels(
        Text? DescriptionText = null, Text? MyTrophiesText = null, Text? UnavailableButtonText = null, Text? LockedText = null, Text? NoUnlockTrophies = null,
        Text? NoLockedTrophies = null, Text? NoLockedTrophiesDescriptionText = null, Text? UnlockButtonText = null, Text? NewTrophiesDescriptionText = null,
        Text? NewTrophiesText = null, IReadOnlyList<Text>? CommonTexts = null, IReadOnlyList<Text>? RareTexts = null, IReadOnlyList<Text>? EpicTexts = null);

    private PrestigeTrophySectionLocalizationView.Labels? _labels;

    public Factory? Factory { get; set; }

    public void Bind(PrestigeTrophySectionLocalizationView.Labels labels) => _labels = labels ?? throw new ArgumentNullException(nameof(labels));

    protected override void Localize()
    {
        var labels = _labels ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeTrophySectionLocalizationView has no labels.");
        Write(labels.DescriptionText, LocalizationService.TrophySectionDescription);
        Write(labels.MyTrophiesText, LocalizationService.MyTrophies);
        Write(labels.UnavailableButtonText, LocalizationService.UnavailableButton);
        Write(labels.LockedText, LocalizationService.LockedTrophies);
        Write(labels.NoUnlockTrophies, LocalizationService.NoTrophiesUnlocked);
        Write(labels.NoLockedTrophies, LocalizationService.AllTrophiesUnlocked);
        Write(labels.NoLockedTrophiesDescriptionText, LocalizationService.AllTrophiesUnlocked);
        Write(labels.UnlockButtonText, LocalizationService.UnlockButton);
        if (labels.NewTrophiesDescriptionText != null)
        {
            var factory = Factory ?? throw new InvalidOperationException(SceneObject.Name + ": PrestigeTrophySectionLocalizationView has no factory.");
            labels.NewTrophiesDescriptionText.Value = LocalizationService.NewTrophyDescription(factory);
        }
        Write(labels.NewTrophiesText, LocalizationService.NewTrophyTitle);
        foreach (var text in labels.CommonTexts ?? []) text.Value = LocalizationService.RarityCommon();
        foreach (var text in labels.RareTexts ?? []) text.Value = LocalizationService.RarityRare();
        foreach (var text in labels.EpicTexts ?? []) text.Value = LocalizationService.RarityEpic();
    }

    private static void Write(Text? label, Func<string> term)
    {
        if (label != null) label.Value = term();
    }

    protected override void Setup() { }

    protected override void OnDispose() { }
}
