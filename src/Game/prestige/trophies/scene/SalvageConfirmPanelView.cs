using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>The salvage confirmation: what the salvage costs and gives back; its button spends the price and, only if that succeeds, salvages.</summary>
public sealed class SalvageConfirmPanelView : AbstractView
{
    public TrophySalvageController? Salvage { get; set; }
    public TrophyPurchaseModel? Selected { get; set; }
    public VisibleController? Visible { get; set; }
    public Factory Factory { get; set; }
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Button? SalvageButton { get; set; }
    public Text? CostText { get; set; }
    public Button? CloseButton { get; set; }

    protected override void Setup()
    {
        Selected!.TrophyForSale.Subscribe(_ => Localize()).AddTo(Disposer!);
        // The price and the refund follow the trophy's level and the salvage count: read them as the panel opens.
        Visible!.BeforeOpen.Subscribe(_ => Localize()).AddTo(Disposer!);
        SalvageButton!.OnClickAsObservable().Subscribe(_ => Salvage!.TrySalvageSelected()).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Visible!.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Salvage == null || Selected == null || DescriptionText == null) return;
        var t = Selected.TrophyForSale.CurrentValue;
        DescriptionText!.Value = LocalizationService.SalvageLongDescription(Salvage.GetTrophySalvagePrice(t), Salvage.GetTrophyReward(t), Factory);
        CostText!.Value = LocalizationService.SupercashAmount(Salvage.GetTrophySalvagePrice(t));
    }

    protected override void OnDispose() { }
}
