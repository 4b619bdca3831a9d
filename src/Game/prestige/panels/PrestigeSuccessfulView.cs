using _Scripts.Core;
using _Scripts.Entities.Ui;
using _Scripts.Entities.SuperWorkers;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige;

/// <summary>
/// The panel shown in the reloaded factory after a prestige: what the prestige brought (the stars of the reached
/// level with the boosts of this moment, and its chest if it pays one). Closing it pays the rewards, which
/// <see cref="PrestigeSuccessfulController"/> does.
/// </summary>
public sealed class PrestigeSuccessfulView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? YouReceivedText { get; set; }
    public Text? StarsText { get; set; }
    public Text? ChestsText { get; set; }
    public Button? CloseButton { get; set; }

    public Factory Factory { get; set; }
    public PrestigeModel? PrestigeModel { get; set; }
    public IVisibleModel? PanelModel { get; set; }
    public IVisibleController? Panel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        PanelModel?.Visible.Where(v => v).Subscribe(_ => Localize()).AddTo(d);
    }

    protected override void Localize()
    {
        var model = PrestigeModel;
        if (model == null || !model.HasPrestigedOnce) return;
        var level = model.PrestigeLevel.CurrentValue;
        if (TitleText != null) TitleText.Value = LocalizationService.ExclamationMark(LocalizationService.PrestigeConfirmationTitle(Factory));
        if (YouReceivedText != null) YouReceivedText.Value = LocalizationService.YouReceived();
        if (StarsText != null) StarsText.Value = LocalizationService.PrestigeAmount(model.GetTotalCurrencyRewardAtLevel(level), false);
        var items = model.GetItemRewardsAtLevel(level);
        if (ChestsText == null) return;
        ChestsText.SceneObject.SetActive(items.Count > 0);
        if (items.Count > 0) ChestsText.Value = LocalizationService.ChestAmountWithName((ChestType)items[0].SubType, items[0].Amount);
    }

    protected override void OnDispose() { }
}
