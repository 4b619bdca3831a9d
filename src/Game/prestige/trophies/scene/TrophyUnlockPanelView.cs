using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The unlock panel: the price of the trophy on offer and the purchase button, interactable while affordable. A
/// press buys the recorded trophy (the successful panel opens only when it was bought), closes the panel and plays
/// the fanfare.
/// </summary>
public sealed class TrophyUnlockPanelView : AbstractView
{
    public TrophiesBundle? Bundle { get; set; }
    public TrophyUnlockPanelController? Controller { get; set; }
    public IEventBus? EventBus { get; set; }
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseLabel { get; set; }
    public Button? CloseButton { get; set; }

    public Trophy? RecordedTrophy { get; private set; }

    protected override void Setup()
    {
        var b = Bundle!;
        b.TrophyPurchaseModel.TrophyForSale.Skip(1).Subscribe(t => RecordedTrophy = t).AddTo(Disposer!);
        b.TrophyPriceModel.Price.Subscribe(_ => Localize()).AddTo(Disposer!);
        b.TrophyPriceModel.CanAfford.Subscribe(a => PurchaseButton!.Interactable = a).AddTo(Disposer!);
        PurchaseButton!.OnClickAsObservable().Subscribe(_ =>
        {
            if (RecordedTrophy is not { } trophy) return;
            Controller!.PurchaseTrophy(trophy);
            Controller.Close();
            EventBus!.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        }).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Controller!.Close()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Bundle == null) return;
        TitleText!.Value = LocalizationService.UnlockTrophyTitle();
        DescriptionText!.Value = LocalizationService.UnlockTrophyDescription(Bundle.TrophyPriceModel.Price.CurrentValue);
        PurchaseLabel!.Value = LocalizationService.UnlockButton();
    }

    protected override void OnDispose() { }
}
