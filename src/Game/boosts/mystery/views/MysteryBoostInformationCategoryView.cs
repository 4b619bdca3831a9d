using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Mystery.Views;

/// <summary>
/// One rarity of the information panel: a banner and frame in the rarity's colour (with a shine for mythic), the
/// rarity's name and its share of the content weight; its boosts sit under <see cref="ItemParent"/>.
/// </summary>
public sealed class MysteryBoostInformationCategoryView : AbstractView
{
    public Image? Banner { get; set; }
    public SceneObject? BannerShine { get; set; }
    public Image? Frame { get; set; }
    public Text? BannerTitle { get; set; }
    public Text? ChanceText { get; set; }
    public Engine.Transform? ItemParent { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public ConsumableBoostRarity Rarity { get; set; }
    public MysteryBoostModel? Model { get; set; }

    protected override void Setup()
    {
        var color = (Config ?? throw new InvalidOperationException(SceneObject.Name + ": the section has no config.")).GetConsumableBoostRarityColor(Rarity);
        if (Banner != null) Banner.Color = color;
        if (Frame != null) Frame.Color = color;
        BannerShine?.SetActive(Rarity == ConsumableBoostRarity.Mythic);
    }

    protected override void Localize()
    {
        if (BannerTitle != null) BannerTitle.Value = LocalizationService.ConsumableBoostRarityType(Rarity);
        if (ChanceText != null && Model != null) ChanceText.Value = LocalizationService.FactorChance(100 * Model.GetChanceForRarity(Rarity));
    }

    protected override void OnDispose() { }
}
