using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Ui.Hud;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The factory HUD's skill point bubble: available once the skill tree has been visited and while the district's cash
/// can buy one of the watched skill point offers; a tap opens the tree (its <see cref="global::_Scripts.Entities.Skills.Tree.OpenSkillTreeButtonView"/>).
/// </summary>
public sealed class SkillPointPurchasableBubbleView : AbstractHudBubbleView
{
    public IReadOnlyList<CashSkillPointPurchaseModel> SkillPointPurchaseModels { get; set; } = [];
    public SkillTreeVisitedAtLeastOnceModel? SkillTreeVisitedAtLeastOnceModel { get; set; }

    protected override void Setup()
    {
        base.Setup();
        foreach (var model in SkillPointPurchaseModels) model.CanAfford.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        SkillTreeVisitedAtLeastOnceModel?.SkillTreeVisited.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        UpdateBubbleVisibility();
    }

    public override bool IsBubbleAvailable() =>
        SkillTreeVisitedAtLeastOnceModel?.SkillTreeVisited.CurrentValue == true && SkillPointPurchaseModels.Any(m => m.CanAfford.CurrentValue);
}
