using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>The HUD bubble of the idle time manager's offer: shown while the offer can be bought; a tap opens the offer.</summary>
public sealed class IdleTimeManagerOfferBubbleView : AbstractHudBubbleView
{
    public Text? LabelText { get; set; }
    public IdleTimeManagerOfferController? Offer { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var offer = Offer ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no offer.");
        BubbleButton?.OnClickAsObservable().Subscribe(_ => offer.OpenOffer()).AddTo(Disposer!);
        offer.Availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => Offer?.Availability.IsAvailable.CurrentValue == true;

    protected override void Localize()
    {
        if (LabelText != null) LabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ManagerOffer);
    }
}
