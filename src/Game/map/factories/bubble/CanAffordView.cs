using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Purchases;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Factories.Bubble;

/// <summary>
/// The HUD bubble of the next factory: shown exactly while its price is affordable, its condition holds (enough slots
/// in its condition factory) and it is not owned yet. It names the factory; its map button opens the map on it.
/// </summary>
public sealed class CanAffordView : AbstractView
{
    private bool _canAfford;
    private bool _hasEnoughWorkstations;
    private bool _isNotOwned;

    public Button? MapOpenButton { get; set; }
    public SceneObjectsVisibilityToggler VisibilityToggler { get; } = new();
    public Text? FactoryNameText { get; set; }

    public ConstantPriceModel? ConstantPriceModel { get; set; }
    public ChangeFactoryModel? ChangeFactoryModel { get; set; }
    public IOwnershipModel? OwnershipModel { get; set; }

    public bool IsShown => _canAfford && _hasEnoughWorkstations && _isNotOwned;

    protected override void Setup()
    {
        var price = ConstantPriceModel ?? throw Missing(nameof(ConstantPriceModel));
        var change = ChangeFactoryModel ?? throw Missing(nameof(ChangeFactoryModel));
        var ownership = OwnershipModel ?? throw Missing(nameof(OwnershipModel));
        price.CanAfford.Subscribe(v => { _canAfford = v; Render(); }).AddTo(Disposer!);
        change.CanBuy.Subscribe(v => { _hasEnoughWorkstations = v; Render(); }).AddTo(Disposer!);
        ownership.IsPurchased.Subscribe(v => { _isNotOwned = !v; Render(); }).AddTo(Disposer!);
    }

    private void Render()
    {
        var shown = IsShown;
        MapOpenButton?.SceneObject.SetActive(shown);
        VisibilityToggler.Render(shown);
    }

    protected override void Localize()
    {
        if (FactoryNameText != null && ChangeFactoryModel != null) FactoryNameText.Value = ChangeFactoryModel.FactoryName;
    }

    protected override void OnDispose() { }

    private InvalidOperationException Missing(string what) => new(SceneObject.Name + ": the can-afford bubble has no " + what + ".");
}
