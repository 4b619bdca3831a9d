using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>A place for a super worker still to come: the rarity's frame and stars around a black, grey-backed avatar.</summary>
public sealed class SuperWorkerComingSoonItemView : AbstractView
{
    private Material? _saturationMaterialInstance;

    public Image? AvatarImage { get; set; }
    public Image? AvatarBackgroundImage { get; set; }
    public Image? NameBackgroundImage { get; set; }
    public Image? LegendaryFrame { get; set; }
    public Image? Frame { get; set; }
    public Image? NameplateImage { get; set; }
    public Text? StarsText { get; set; }
    public Text? ComingSoonText { get; set; }

    public WorkerRarity Rarity { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }

    protected override void Setup()
    {
        var config = WorkerConfig!;
        _saturationMaterialInstance ??= SaturationMaterial.Set(SaturationMaterial.Create("Coming Soon Saturation"), 0f);
        AvatarImage!.Material = _saturationMaterialInstance;
        AvatarBackgroundImage!.Material = _saturationMaterialInstance;
        AvatarImage.Color = new Color(0, 0, 0, 1);
        AvatarBackgroundImage.WithSprite(config.GetRarityAvatarBackground(Rarity));
        AvatarBackgroundImage.Color = config.GetAvatarBackgroundColor(Rarity, false);
        var legendary = Rarity == WorkerRarity.Legendary;
        NameBackgroundImage!.SceneObject.SetActive(!legendary);
        NameBackgroundImage.Color = config.GetRarityColor(Rarity);
        Frame!.SceneObject.SetActive(!legendary);
        Frame.Color = config.GetRarityFrameColor(Rarity);
        LegendaryFrame!.SceneObject.SetActive(legendary);
        LegendaryFrame.Color = config.GetRarityFrameColor(Rarity);
        NameplateImage!.Color = config.GetNameplateColor(Rarity);
    }

    protected override void Localize()
    {
        StarsText!.Value = LocalizationService.StarsForRarity(Rarity);
        if (ComingSoonText != null) ComingSoonText.Value = SuperWorkerViewTerms.ComingSoon();
    }

    protected override void OnDispose() { }
}
