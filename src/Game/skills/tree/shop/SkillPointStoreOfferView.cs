using _Scripts.Core;
using _Scripts.Services.Iap;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// An offer of the shop sold through the store (the district's starter package): its title, the store's price text,
/// and a buy button that starts the store purchase. It shows only while the store can sell.
/// </summary>
public sealed class SkillPointStoreOfferView : AbstractView
{
    public IIapService IapService { get; set; } = null!;
    public IapBundleModel Bundle { get; set; } = null!;
    public Text Title { get; set; } = null!;
    public Text PriceText { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;

    protected override void Setup()
    {
        SceneObject.SetActive(IapService.IsStoreAvailable);
        IapService.GetIapPurchaseModel(Bundle.BundleId).LocalizedPriceString.Subscribe(p => PriceText.Value = p).AddTo(Disposer!);
        BuyButton.OnClickAsObservable().Where(_ => IapService.IsStoreAvailable).Subscribe(_ => IapService.PurchaseProduct(Bundle)).AddTo(Disposer!);
    }

    protected override void Localize() => Title.Value = LocalizationService.IapPackageTitle(Bundle.BundleId);

    protected override void OnDispose() { }
}
