using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Panel;

/// <summary>
/// The panel an opened chest shows: the chest's picture on its glow, "You got" and a card per super worker received
/// (the cards fill themselves from their places). The label and the close button appear <c>LabelAppearDelay</c>
/// seconds after the panel shows; closing it lets the next queued chest open.
/// </summary>
public sealed class ChestRewardPanelView : AbstractView
{
    public ChestCardsDistributionModel? ChestCardsDistributionModel { get; set; }
    public ChestConfig? ChestConfig { get; set; }
    public ChestRewardAnimationConfig? ChestRewardAnimationConfig { get; set; }
    public IVisibleModel? PanelVisibleModel { get; set; }
    public IVisibleController? PanelController { get; set; }

    public Text? YouGotText { get; set; }
    public Image? ChestImage { get; set; }
    public Image? BackgroundGlowImage { get; set; }
    public List<SceneObject> ObjectToAppearWithDelay { get; } = new();
    public Transform? LayoutParent { get; set; }
    public Button? CloseButton { get; set; }
    public Text? CloseButtonText { get; set; }

    private Tween? _delayed;

    protected override void Setup()
    {
        var distribution = ChestCardsDistributionModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no chest distribution.");
        var visible = PanelVisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visibility.");
        _ = ChestConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no chest config.");
        distribution.LastOpenedChestType.Subscribe(UpdateChestVisuals).AddTo(Disposer!);
        visible.Visible.Where(v => v).Subscribe(_ => ShowDelayedObjects()).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => PanelController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    private void UpdateChestVisuals(ChestType chestType)
    {
        var config = ChestConfig!;
        if (BackgroundGlowImage != null)
        {
            var scale = config.GetBackgroundGlowScale(chestType);
            BackgroundGlowImage.Transform.LocalScale = new Vector3(scale, scale, scale);
            BackgroundGlowImage.Color = config.GetBackgroundGlowColor(chestType);
        }
        if (ChestImage != null) ChestImage.Sprite = SpriteLibrary.Get(config.GetChestSprite(chestType));
    }

    private void ShowDelayedObjects()
    {
        foreach (var o in ObjectToAppearWithDelay) o.SetActive(false);
        // A showing that is closed early keeps its timer: it only switches the objects on.
        _delayed = Tweens.DelayedCall(ChestRewardAnimationConfig?.LabelAppearDelay ?? 0.5f, () =>
        {
            foreach (var o in ObjectToAppearWithDelay)
                if (!o.IsDestroyed) o.SetActive(true);
        });
    }

    protected override void Localize()
    {
        if (YouGotText != null) YouGotText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.YouGotLabel);
        if (CloseButtonText != null) CloseButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Collect);
    }

    protected override void OnDispose()
    {
        _delayed?.Kill();
        _delayed = null;
    }
}
