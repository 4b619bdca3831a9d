using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// The HUD bubble of the free chest: shown once the chest tutorial is over, while the free chest is not cooling down,
/// a video is ready and the device is online. A tap opens the shop at the free chest (the shop adds that to the bubble);
/// where no shop is built it watches the video for the chest.
/// </summary>
public sealed class FreeChestBubbleView : AbstractHudBubbleView
{
    public const string ObjectName = "Free Chest Bubble";

    public Sprite? ChestSprite { get; set; }
    public TimedModel? FreeChestTimer { get; set; }
    public ITutorialModel? ChestTutorial { get; set; }
    public IRewardedVideoService? Videos { get; set; }
    public IConnectivityService? Connectivity { get; set; }
    public Action? ShowVideo { get; set; }
    public Image? ChestImage { get; set; }
    public Text? LabelText { get; set; }

    public static FreeChestBubbleView Create(Transform parent)
    {
        var view = HudTemplates.CreateIconBubble<FreeChestBubbleView>(parent, ObjectName, "ChestBronze", BubbleType.FreeChest, out var icon, out var label);
        view.ChestImage = icon;
        view.LabelText = label;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        var timer = FreeChestTimer ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no free chest timer.");
        var tutorial = ChestTutorial ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no chest tutorial.");
        var videos = Videos ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no video service.");
        var online = Connectivity ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no connectivity.");
        if (ChestImage != null && ChestSprite != null) ChestImage.Sprite = ChestSprite;
        BubbleButton?.OnClickAsObservable().Subscribe(_ => ShowVideo?.Invoke()).AddTo(Disposer!);
        Observable.Merge(timer.IsActive.AsUnitObservable(), tutorial.CurrentState.AsUnitObservable(), videos.State.AsUnitObservable(), online.IsConnected.AsUnitObservable())
            .Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() =>
        ChestTutorial!.CurrentState.CurrentValue == TutorialState.AfterTutorial && !FreeChestTimer!.IsActive.CurrentValue
        && Videos!.State.CurrentValue == VideoState.Ready && Connectivity!.IsConnected.CurrentValue;

    protected override void Localize()
    {
        if (LabelText != null) LabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Free);
    }
}
