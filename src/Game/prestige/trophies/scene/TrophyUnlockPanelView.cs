using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The unlock panel: its description names the unlock price, refreshed on every price change, and its close button
/// closes it. The purchase is the <see cref="TrophyPurchaseView"/> on the same object, the fixed texts its
/// <see cref="TrophyUnlockPanelLocalizationView"/>.
/// </summary>
public sealed class TrophyUnlockPanelView : AbstractView
{
    public VariablePriceModel? PriceModel { get; set; }
    public TrophyUnlockPanelController? Controller { get; set; }
    public Text? DescriptionText { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>The purchase on this panel; the buy-first-trophy tutorial points at its button.</summary>
    public TrophyPurchaseView? TrophyPurchaseView { get; set; }

    protected override void Setup()
    {
        PriceModel!.Price.Subscribe(_ => Localize()).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Controller!.Close()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (PriceModel == null) return;
        DescriptionText!.Value = LocalizationService.UnlockTrophyDescription(PriceModel.Price.CurrentValue);
    }

    protected override void OnDispose() { }
}
