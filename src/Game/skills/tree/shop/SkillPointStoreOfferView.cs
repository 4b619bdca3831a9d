using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// An offer of the shop sold through the store (the district's starter package): its title, the store's price text,
/// and a buy button that starts the store purchase. It shows only while the store can sell.
/// </summary>
public sealed class SkillPointStoreOfferView : AbstractView
{
    public ISkillPointShopStore Store { get; set; } = null!;
    public BundleId Bundle { get; set; }
    public Text Title { get; set; } = null!;
    public Text PriceText { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;

    protected override void Setup()
    {
        SceneObject.SetActive(Store.CanSell);
        Store.PriceOf(Bundle).Subscribe(p => PriceText.Value = p).AddTo(Disposer!);
        BuyButton.OnClickAsObservable().Where(_ => Store.CanSell).Subscribe(_ => Store.Purchase(Bundle)).AddTo(Disposer!);
    }

    protected override void Localize() => Title.Value = LocalizationService.IapPackageTitle(Bundle);

    protected override void OnDispose() { }
}
