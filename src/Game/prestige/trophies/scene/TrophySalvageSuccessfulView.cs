using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>The salvage success panel: "Trophy salvaged!" and the refund just earned, read when the panel opens (before the trophy resets).</summary>
public sealed class TrophySalvageSuccessfulView : AbstractView
{
    public TrophySalvageController? Salvage { get; set; }
    public TrophyPurchaseModel? Selected { get; set; }
    public VisibleController? Visible { get; set; }
    public Text? TitleText { get; set; }
    public Text? RewardText { get; set; }
    public Button? CloseButton { get; set; }
    public Text? CloseLabel { get; set; }

    protected override void Setup()
    {
        Visible!.BeforeOpen.Subscribe(_ => Localize()).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Visible.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Salvage == null || Selected == null || TitleText == null) return;
        TitleText.Value = LocalizationService.TrophySalvaged();
        RewardText!.Value = LocalizationService.ExclamationMark(LocalizationService.PrestigeAmountReceived(Salvage.GetTrophyReward(Selected.TrophyForSale.CurrentValue)));
        CloseLabel!.Value = LocalizationService.Awesome();
    }

    protected override void OnDispose() { }
}
