/*
 * Shows how many transporters a building has out of those it can reach. Setup fixes the number of
 * visible icons, then subscribes to the spawner's count, which repaints them, and to its next
 * level. Both subscriptions end in UpdateNext, which switches between the next-level text and the
 * max-level label, and Localize calls it again to rewrite the texts. The spawner and level models
 * must be assigned before Setup, which throws without them.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp;

/// <summary>
/// A row of transporter icons, one for every transporter the building can have at its maximum level, filled for
/// the transporters it has; beside it the level that brings the next one, or the max-level label once all are there.
/// </summary>
public sealed class TransporterCountView : AbstractView
{
    public List<Image> TransporterIcons { get; set; } = [];
    public Text? Title { get; set; }
    public Text? NextTransporterText { get; set; }
    public Text? MaxLevelText { get; set; }

    public TransporterSpawnerModel? TransporterSpawnerModel { get; set; }
    public LevelModel? TransporterLevelModel { get; set; }
    public TransporterConfig.TransporterSetting? TransporterSetting { get; set; }
    public string DefaultTransporterIcon { get; set; } = "circle";

    /// <summary>
    /// Dereferences both models unchecked, so callers test them first, as Setup and Localize do.
    /// </summary>
    private int Max => TransporterSpawnerModel!.Data.GetNumberOfTransporters(TransporterLevelModel!.MaxLevel);

    protected override void Setup()
    {
        var spawner = TransporterSpawnerModel ?? throw new InvalidOperationException(SceneObject.Name + ": the transporter count has no spawner.");
        if (TransporterLevelModel == null) throw new InvalidOperationException(SceneObject.Name + ": the transporter count has no level.");
        var max = Max;
        // Done once, as the count at the maximum level is read only here: a maximum of 4 leaves
        // icons 0 to 3 active and hides the rest.
        for (var i = 0; i < TransporterIcons.Count; i++) TransporterIcons[i].SceneObject.SetActive(max > i);
        spawner.NumberOfTransporters.Subscribe(n =>
        {
            for (var i = 0; i < TransporterIcons.Count; i++)
            {
                // With 3 transporters, icons 0, 1 and 2 are filled and later ones show the faint
                // placeholder. Without a setting both kinds use the default icon and differ only
                // in opacity.
                var has = i < n;
                TransporterIcons[i].WithSprite(has ? TransporterSetting?.TransporterIcon ?? DefaultTransporterIcon : DefaultTransporterIcon);
                TransporterIcons[i].Color = has ? TransporterSetting?.TransporterColor ?? Color.White : Color.White.WithAlpha(0.35f);
            }
            UpdateNext();
        }).AddTo(Disposer!);
        // The next level has its own subscription so that the text follows it even when the count
        // stays the same.
        spawner.NextLevelWhichAddsTransporters.Subscribe(_ => UpdateNext()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Transporters);
        if (TransporterSpawnerModel != null && TransporterLevelModel != null) UpdateNext();
    }

    protected override void OnDispose() { }

    private void UpdateNext()
    {
        var spawner = TransporterSpawnerModel!;
        // Equal numbers mean nothing is left to gain: 5 of 5 hides the next-level text and shows
        // the max-level label.
        var more = Max > spawner.NumberOfTransporters.CurrentValue;
        if (NextTransporterText != null)
        {
            NextTransporterText.SceneObject.SetActive(more);
            NextTransporterText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.NextLvl, spawner.NextLevelWhichAddsTransporters.CurrentValue);
        }
        if (MaxLevelText != null)
        {
            MaxLevelText.SceneObject.SetActive(!more);
            MaxLevelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.MaxLevelLabel);
        }
    }
}
