using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Views;

/// <summary>
/// The shop entry of a permanent boost: its subtitle and the button that opens the boost's full-screen offer, which
/// sells it. The button shows exactly while this boost can be bought (and takes taps only then); the entry's parent
/// hides when neither permanent boost can be.
/// </summary>
public sealed class PermanentBoostShopItemView : AbstractView
{
    public BundleModel? BundleModel { get; set; }
    public IOfferSelectionController? OfferSelection { get; set; }
    public IReadOnlyDictionary<BundleId, IapPackageAvailabilityModel> IapPackageAvailabilityModels { get; set; } = new Dictionary<BundleId, IapPackageAvailabilityModel>();

    public Engine.SceneObject? ParentObject { get; set; }
    public Text? SubtitleText { get; set; }
    public Button? OpenFullScreenOfferButton { get; set; }

    protected override void Setup()
    {
        var id = BundleModel?.Id ?? throw new InvalidOperationException(SceneObject.Name + ": the entry has no bundle.");
        _ = Subtitle(id);
        var own = IapPackageAvailabilityModels.TryGetValue(id, out var a) ? a : throw new InvalidOperationException($"{SceneObject.Name}: no availability for {id}.");
        OpenFullScreenOfferButton?.OnClickAsObservable().Where(_ => own.IsAvailable.CurrentValue).Subscribe(_ => OfferSelection?.OpenOffer(id)).AddTo(Disposer!);
        Observable.Merge(IapPackageAvailabilityModels.Values.Select(m => m.IsAvailable.AsUnitObservable())).Subscribe(_ =>
        {
            OpenFullScreenOfferButton?.SceneObject.SetActive(own.IsAvailable.CurrentValue);
            ParentObject?.SetActive(IapPackageAvailabilityModels.Values.Any(m => m.IsAvailable.CurrentValue));
        }).AddTo(Disposer!);
        Localize();
    }

    /// <summary>The subtitle of a permanent boost; any other bundle is not handled.</summary>
    public static string Subtitle(BundleId id) => id switch
    {
        BundleId.IdleCashClock => LocalizationService.PermanentBoostSubtitleIdleCash(),
        BundleId.ProductionClock => LocalizationService.PermanentBoostSubtitleProduction(),
        _ => throw new ArgumentException("Bundle ID " + EnumText.Name(id) + " not handled"),
    };

    protected override void Localize()
    {
        if (SubtitleText != null && BundleModel != null) SubtitleText.Value = Subtitle(BundleModel.Id);
    }

    protected override void OnDispose() { }
}
