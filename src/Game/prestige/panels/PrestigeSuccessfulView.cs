using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// The panel shown in the reloaded factory after a prestige: what the prestige brought (the stars of the reached
/// level with the boosts of this moment, and its chest if it pays one). Closing it pays the rewards, which
/// <see cref="global::_Scripts.Entities.Prestige.Successful.PrestigeSuccessfulController"/> does. Half a second after the reloaded factory is ready, while the
/// rewards are pending, the stars fly from the panel to the map button.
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
    /// <summary>The stars' flying particles, shot from the received stars to <see cref="MapButtonParticleTarget"/> once the reloaded factory is ready.</summary>
    public CurrencyBufferController? PrestigeCurrencyBuffer { get; set; }
    public RectTransform? MapButtonParticleTarget { get; set; }
    public IEventBus? EventBus { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>How long after the factory is ready the stars fly.</summary>
    public static readonly TimeSpan ParticlesDelay = TimeSpan.FromSeconds(0.5);

    protected override void Setup()
    {
        var d = Disposer!;
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        PanelModel?.Visible.Where(v => v).Subscribe(_ => Localize()).AddTo(d);
        if (EventBus == null || Clock == null || PrestigeModel is not { } model) return;
        EventBus.Receive<OnFactoryInitializedEvent>()
            .SelectMany(_ => model.HasReceivedLastPrestigeRewards.Where(pending => pending).Take(1))
            .SelectMany(_ => Observable.Timer(ParticlesDelay, Clock))
            .Subscribe(_ => ShootParticles()).AddTo(d);
    }

    /// <summary>The stars of the reached level fly from the received-stars text to the map button.</summary>
    public void ShootParticles()
    {
        if (PrestigeCurrencyBuffer == null || MapButtonParticleTarget == null || PrestigeModel is not { } model) return;
        var from = StarsText?.RectTransform.ScreenRect.Center ?? Vector2.Zero;
        PrestigeCurrencyBuffer.UpdateBufferAndParticles(model.GetTotalCurrencyRewardAtLevel(model.PrestigeLevel.CurrentValue), from, MapButtonParticleTarget);
    }

    protected override void Localize()
    {
        var model = PrestigeModel;
        if (model == null || !model.HasPrestigedOnce) return;
        var level = model.PrestigeLevel.CurrentValue;
        if (TitleText != null) TitleText.Value = LocalizationService.PrestigeSuccessfulTitle(Factory);
        if (YouReceivedText != null) YouReceivedText.Value = LocalizationService.YouReceived();
        if (StarsText != null) StarsText.Value = LocalizationService.PrestigeAmount(model.GetTotalCurrencyRewardAtLevel(level), false);
        var items = model.GetItemRewardsAtLevel(level);
        if (ChestsText == null) return;
        ChestsText.SceneObject.SetActive(items.Count > 0);
        // The chest is drawn as tall as the star of the received stars, so both rewards read at one size.
        if (items.Count > 0) ChestsText.Value = LocalizationService.ChestAmountWithName((ChestType)items[0].SubType, items[0].Amount, StarsText?.FontSize ?? ChestsText.FontSize);
    }

    protected override void OnDispose() { }
}
