using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>
/// A place for a super worker still to come: the rarity's frame, name band and stars around a mystery figure on the
/// rarity's background, "Coming soon" where the name would be.
/// </summary>
public sealed class SuperWorkerComingSoonItemView : AbstractView
{
    public Image? AvatarImage { get; set; }
    public Image? AvatarBackgroundImage { get; set; }
    public Image? NameBackgroundImage { get; set; }
    public Image? LegendaryFrame { get; set; }
    public Image? Frame { get; set; }
    public Image? NameplateImage { get; set; }
    public Text? StarsText { get; set; }
    public Text? ComingSoonText { get; set; }
    public Image? MarkImage { get; set; }
    public Image? HourglassImage { get; set; }

    public WorkerRarity Rarity { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }

    protected override void Setup()
    {
        var config = WorkerConfig!;
        // The mystery figure is a picture of its own: shown in its colours on the rarity's background, as a teaser
        // reads, rather than a black cut-out on grey.
        AvatarImage!.Color = Color.White;
        AvatarBackgroundImage!.WithSprite(config.GetRarityAvatarBackground(Rarity));
        AvatarBackgroundImage.Color = Color.White;
        var legendary = Rarity == WorkerRarity.Legendary;
        NameBackgroundImage!.SceneObject.SetActive(!legendary);
        NameBackgroundImage.Color = config.GetRarityColor(Rarity);
        Frame!.SceneObject.SetActive(!legendary);
        Frame.Color = config.GetRarityFrameColor(Rarity);
        LegendaryFrame!.SceneObject.SetActive(legendary);
        LegendaryFrame.Color = config.GetRarityFrameColor(Rarity);
        NameplateImage!.Color = config.GetNameplateColor(Rarity);
        // As on a real card: white on the darker rarity bands, ink on the legendary card's paper and on a light band.
        ComingSoonText!.Color = legendary || ReadableInk.IsLight(NameBackgroundImage.Color) ? SpriteLibrary.Ink : Color.White;
    }

    protected override void Localize()
    {
        StarsText!.Value = LocalizationService.StarsForRarity(Rarity);
    }


    protected override void OnDispose() { }
}
