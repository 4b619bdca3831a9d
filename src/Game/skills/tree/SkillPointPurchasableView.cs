using _Scripts.Core.Mvc;
using _Scripts.Entities.Skills.SkillPoints;
using Engine;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The shine of a way into the skill tree or its shop: shown while at least one of the watched cash offers of skill points is affordable.</summary>
public sealed class SkillPointPurchasableView : AbstractView
{
    public SceneObject ShowOnCanAfford { get; set; } = null!;
    public IReadOnlyList<CashSkillPointPurchaseModel> SkillPointPurchaseModels { get; set; } = [];

    protected override void Setup()
    {
        foreach (var model in SkillPointPurchaseModels) model.CanAfford.Subscribe(_ => Refresh()).AddTo(Disposer!);
        Refresh();
    }

    private void Refresh() => ShowOnCanAfford.SetActive(SkillPointPurchaseModels.Any(m => m.CanAfford.CurrentValue));

    protected override void Localize() { }

    protected override void OnDispose() { }
}
