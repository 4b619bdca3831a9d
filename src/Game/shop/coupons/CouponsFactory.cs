using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>Makes the coupon panel and the claimed panel of a factory load from their pools.</summary>
public sealed class CouponsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<CouponRedeemView>? _panels;
    private ViewPool<CouponClaimedView>? _claimed;

    protected override void SetupViewPools()
    {
        _panels = CreateViewPool(parent => CouponPanelTemplates.CouponPanel.Instantiate(parent));
        _claimed = CreateViewPool(parent => CouponPanelTemplates.ClaimedPanel.Instantiate(parent));
    }

    public CouponRedeemView CreatePanelView() => GetView(_panels ?? throw new InvalidOperationException("The coupons factory is used before its pools were set up."));

    public CouponClaimedView CreateClaimedView() => GetView(_claimed ?? throw new InvalidOperationException("The coupons factory is used before its pools were set up."));
}
