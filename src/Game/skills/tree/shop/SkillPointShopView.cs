using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// The skill point shop panel: the district cards in a grid, the skill points sold for super cash below them behind
/// the open-store shortcut, and the store's offers.
/// </summary>
public sealed class SkillPointShopView : AbstractView
{
    public Text HeaderText { get; set; } = null!;
    public Text GoToShopDescriptionText { get; set; } = null!;
    public Text OpenStoreText { get; set; } = null!;
    public SceneObject OpenStoreParent { get; set; } = null!;
    public SceneObject GridLayoutGroup { get; set; } = null!;
    public List<BuySkillPointView> BuySkillPointViews { get; set; } = [];
    public List<SkillPointPurchaseItemView> SuperCashItems { get; set; } = [];
    public Engine.Transform? TutorialParent { get; set; }

    protected override void Setup()
    {
        foreach (var card in BuySkillPointViews) card.SceneObject.SetParent(GridLayoutGroup);
    }

    protected override void Localize()
    {
        HeaderText.Value = LocalizationService.SkillPointShop();
        GoToShopDescriptionText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.BuySkillPointsWithSuperCash);
    }

    protected override void OnDispose() { }
}
