/*
 * Switches two shop roots from one subscription to the model's active shop type. Each emitted type
 * is compared with both, so activating one root deactivates the other, and a root left null is
 * skipped.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Shop.Enums;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>Shows the root of the active shop: the in-app shop or the event shop.</summary>
public sealed class ActiveShopView : AbstractView
{
    public ShopModel? ShopModel { get; set; }
    public Engine.Transform? IapShopParent { get; set; }
    public Engine.Transform? EventShopParent { get; set; }

    protected override void Setup()
    {
        // The model must be assigned before set-up, otherwise this throws with the scene object's
        // name.
        var model = ShopModel ?? throw new InvalidOperationException(SceneObject.Name + ": the active shop view has no shop model.");
        model.ActiveShopType.Subscribe(type =>
        {
            IapShopParent?.SceneObject.SetActive(type == ShopType.IapShop);
            EventShopParent?.SceneObject.SetActive(type == ShopType.EventShop);
        }).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
