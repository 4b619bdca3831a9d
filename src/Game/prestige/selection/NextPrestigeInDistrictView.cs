using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// The "next prestige" badge of a selection item: shown exactly while its district's cheapest prestige is this item's
/// factory and the district's second factory is owned. It follows both (merged, at most once a frame after the
/// first two reports) and writes its text in the current language.
/// </summary>
public sealed class NextPrestigeInDistrictView : AbstractView
{
    public Factory Factory { get; set; }
    public LowestCostToPrestigeFactoryModel? LowestCost { get; set; }
    public IOwnershipModel? SecondFactoryOwnership { get; set; }
    public FrameProvider? Frames { get; set; }
    public Text? BadgeText { get; set; }

    protected override void Setup()
    {
        if (LowestCost == null || SecondFactoryOwnership == null) return;
        var changes = LowestCost.LowestCostToPrestigeFactory.AsUnitObservable().Merge(SecondFactoryOwnership.IsPurchased.AsUnitObservable());
        if (Frames != null) changes = changes.Skip(2).ThrottleLastFrame(1, Frames);
        Render();
        changes.Subscribe(_ => Render()).AddTo(Disposer!);
    }

    private void Render() =>
        SceneObject.SetActive(LowestCostToPrestigeFactoryController.ShowsBadge(Factory, LowestCost!.LowestCostToPrestigeFactory.CurrentValue,
            SecondFactoryOwnership!.IsPurchased.CurrentValue));

    protected override void Localize()
    {
        if (BadgeText != null) BadgeText.Value = LocalizationService.Next() + " " + LocalizationService.PrestigeTitle();
    }

    protected override void OnDispose() { }
}
