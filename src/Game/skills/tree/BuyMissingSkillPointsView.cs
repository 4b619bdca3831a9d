using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The missing-points pop-up: "Not enough skill points", the amount to buy and its super cash price; the buy button works while the price is covered.</summary>
public sealed class BuyMissingSkillPointsView : AbstractView
{
    public BuyMissingSkillPointsController? Controller { get; set; }
    public IEventBus? EventBus { get; set; }
    public Text TitleText { get; set; } = null!;
    public Text MissingText { get; set; } = null!;
    public Text PriceText { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;
    /// <summary>Where one is given, the buy button stays usable and opens it while the price is not covered.</summary>
    public IVisibleController? NeedMoreSuperCash { get; set; }

    protected override void Setup()
    {
        var c = Controller!;
        c.Amount.Subscribe(_ => Localize()).AddTo(Disposer!);
        c.Cost.Subscribe(_ => Localize()).AddTo(Disposer!);
        c.CanAfford.Subscribe(v => BuyButton.Interactable = v || NeedMoreSuperCash != null).AddTo(Disposer!);
        BuyButton.OnClickAsObservable().Subscribe(_ =>
        {
            if (c.CanAfford.CurrentValue) c.Buy();
            else NeedMoreSuperCash?.Open();
        }).AddTo(Disposer!);
        c.Purchased.Subscribe(_ => EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects))).AddTo(Disposer!);
        CloseButton.OnClickAsObservable().Subscribe(_ => c.Panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Controller == null) return;
        TitleText.Value = LocalizationService.NotEnoughSkillPoints();
        MissingText.Value = LocalizationService.BuyMissingSkillPointAmount(Controller.Amount.CurrentValue);
        PriceText.Value = LocalizationService.SupercashAmount(Controller.Cost.CurrentValue);
    }

    protected override void OnDispose() { }
}
