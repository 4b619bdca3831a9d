using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The unlock panel's purchase: it remembers every trophy the set puts on offer after it is bound, keeps its button
/// interactable while the unlock price is affordable, and a press buys the remembered trophy (the successful panel
/// opens only when it was bought), closes the panel and plays the fanfare.
/// </summary>
public sealed class TrophyPurchaseView : AbstractPurchaseView
{
    public TrophyPurchaseModel? TrophyPurchaseModel { get; set; }
    public TrophyUnlockPanelController? Controller { get; set; }
    public IEventBus? EventBus { get; set; }

    /// <summary>Where the buy-first-trophy tutorial puts its arrow.</summary>
    public Engine.Transform? TutorialArrowParent => PurchaseButton?.Transform;

    public Trophy? RecordedTrophy { get; private set; }

    protected override void Setup()
    {
        base.Setup();
        TrophyPurchaseModel!.TrophyForSale.Skip(1).Subscribe(t => RecordedTrophy = t).AddTo(Disposer!);
    }

    protected override void SetupCostDisplay() => CostDisplayRenderer = new PrestigeAmountCostRenderer();

    protected override void SetupPurchaseButtonAction() =>
        PurchaseButton!.OnClickAsObservable().Subscribe(_ =>
        {
            if (RecordedTrophy is not { } trophy) return;
            Controller!.PurchaseTrophy(trophy);
            Controller.Close();
            EventBus!.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        }).AddTo(Disposer!);
}
