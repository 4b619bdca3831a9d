using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The upgrade panel's salvage: the button with the trophy's salvage price (interactable while the super cash covers
/// it) and the refund it pays; a press opens the salvage confirmation. It follows the trophy the panel opened for,
/// the super cash and every trophy's level.
/// </summary>
public sealed class TrophySalvageView : AbstractView
{
    public TrophiesBundle? Bundle { get; set; }
    public IEventBus? EventBus { get; set; }
    public TrophySalvageController? Salvage { get; set; }
    public ICurrencyModel? SuperCash { get; set; }
    public IVisibleController? SalvageConfirm { get; set; }
    public Button? SalvageButton { get; set; }
    public Text? SalvageCostText { get; set; }
    public Text? SalvageDescriptionText { get; set; }

    public Trophy? Selected { get; private set; }

    /// <summary>Selects the trophy whose salvage the view shows.</summary>
    public void SetTrophy(Trophy trophy)
    {
        Selected = trophy;
        Localize();
    }

    protected override void Setup()
    {
        EventBus!.Receive<TrophyUpgradeOpenEvent>().Subscribe(e => SetTrophy(e.Trophy)).AddTo(Disposer!);
        foreach (var level in Bundle!.TrophyLevelModels.Values) level.Level.Skip(1).Subscribe(_ => Localize()).AddTo(Disposer!);
        SuperCash!.Amount.Subscribe(_ => Localize()).AddTo(Disposer!);
        SalvageButton!.OnClickAsObservable().Subscribe(_ => SalvageConfirm!.Open()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Selected is not { } trophy || Salvage == null || SalvageButton == null) return;
        var price = Salvage.GetTrophySalvagePrice(trophy);
        SalvageButton.Interactable = price <= SuperCash!.Amount.CurrentValue;
        SalvageCostText!.Value = LocalizationService.SupercashAmount(price);
        SalvageDescriptionText!.Value = LocalizationService.SalvageShortDescription(Salvage.GetTrophyReward(trophy));
    }

    protected override void OnDispose() { }
}
