using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Panel;

/// <summary>
/// One card of the chest reward panel, bound to one card place. Each time the panel shows, it fills itself from its
/// place: an empty place hides the card; otherwise the super worker's avatar in its rarity frame, its name, level
/// and cards, the cards just received ("+N") and the new badge when every card it has came from this chest at
/// level 1; then it punches in, card i after <c>InitialInterval + IntervalPerSlot × i</c> seconds.
/// </summary>
public sealed class ChestRewardCardView : AbstractView
{
    public CardClaimedModel? CardClaimedModel { get; set; }
    public IVisibleModel? ChestRewardsVisibleModel { get; set; }
    public IReadOnlyDictionary<WorkerId, SuperWorkerBundle>? SuperWorkers { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public ChestRewardAnimationConfig? AnimationConfig { get; set; }
    public int CardSlotIndex { get; set; }

    public SceneObject? Content { get; set; }
    public Image? FrameImage { get; set; }
    public Image? AvatarBackgroundImage { get; set; }
    public Image? AvatarImage { get; set; }
    public Text? NameText { get; set; }

    /// <summary>The name's font size; a long name shrinks down to <see cref="MinNameFontSize"/> to stay on its one line, clear of the level below.</summary>
    public float NameFontSize { get; set; } = 36;
    public float MinNameFontSize { get; set; } = 24;

    /// <summary>Writes <paramref name="name"/> on one line, the font shrunk step by step while it would wrap.</summary>
    public void ShowName(Text text, string name)
    {
        text.Value = name;
        text.FontSize = NameFontSize;
        while (text.Layout.Lines.Count > 1 && text.FontSize > MinNameFontSize) text.FontSize = Math.Max(MinNameFontSize, text.FontSize - 2);
    }
    public Text? LevelText { get; set; }
    public Text? CardsText { get; set; }
    public Text? ReceivedCardsText { get; set; }
    public SceneObject? NewSuperWorkerBadge { get; set; }
    public Text? NewSuperWorkerBadgeText { get; set; }

    /// <summary>The super worker the card shows now (None while its place is empty).</summary>
    public WorkerId ShownSuperWorker { get; private set; } = WorkerId.None;

    private Tween? _punchIn;

    protected override void Setup()
    {
        var visible = ChestRewardsVisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the card has no panel visibility.");
        _ = CardClaimedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the card has no card place.");
        visible.Visible.Skip(1).Where(v => v).Subscribe(_ => UpdateForSuperWorker(CardClaimedModel.SuperWorker.CurrentValue)).AddTo(Disposer!);
    }

    public void UpdateForSuperWorker(WorkerId workerId)
    {
        ShownSuperWorker = workerId;
        if (workerId is WorkerId.None or 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        var bundle = SuperWorkers![workerId];
        var received = CardClaimedModel!.AmountOfCardsReceived.CurrentValue;
        var level = bundle.LevelMcBundle.Model.Level.CurrentValue;
        var cards = bundle.CardCurrencyBundle.Model.Amount.CurrentValue;
        var isNew = level == 1 && Math.Abs(received - cards) < 1e-6;
        SceneObject.SetActive(true);
        var rarity = bundle.WorkerModel.Rarity.CurrentValue;
        var config = WorkerConfig!;
        if (FrameImage != null) FrameImage.Color = config.GetRarityFrameColor(rarity);
        if (AvatarBackgroundImage != null) AvatarBackgroundImage.Color = config.GetRarityColor(rarity);
        if (AvatarImage != null) AvatarImage.Sprite = SpriteLibrary.Get(config.GetAvatar(workerId));
        if (NameText != null) ShowName(NameText, WorkerTerms.WorkerName(workerId));
        if (LevelText != null) LevelText.Value = LocalizationService.Level(level);
        if (CardsText != null)
        {
            var model = bundle.LevelMcBundle.Model;
            CardsText.Value = model.AtMaxLevel()
                ? LocalizationService.Amount(cards, false)
                : LocalizationService.XOutOfY((int)cards, (int)model.GetLevelUpCost(1));
        }
        if (ReceivedCardsText != null) ReceivedCardsText.Value = LocalizationService.PlusItem(LocalizationService.Amount(received, false));
        NewSuperWorkerBadge?.SetActive(isNew);
        StartAnimation(CardSlotIndex);
    }

    /// <summary>Grows the card from its initial scale past full size after its place's delay, then settles it.</summary>
    public void StartAnimation(int slot)
    {
        var target = Content ?? SceneObject;
        var a = AnimationConfig?.CardAnimationSettig ?? new ChestRewardAnimationConfig.PunchInAnimationSettig();
        _punchIn?.Kill();
        target.Transform.LocalScale = new Vector3(a.InitialScale, a.InitialScale, 1);
        // The card waits unseen for its turn: drawn at its initial scale, its texts would not shrink with it.
        if (Content != null) Content.SetActive(false);
        _punchIn = Tweens.Sequence().AppendInterval(a.StartDelay(slot))
            .AppendCallback(() => { if (Content is { IsDestroyed: false }) Content.SetActive(true); })
            .Append(target.Transform.TweenScale(new Vector3(a.MaxScale, a.MaxScale, 1), a.GrowOutTime).SetEase(Ease.OutQuad))
            .Append(target.Transform.TweenScale(Vector3.One, a.ContractionTime).SetEase(Ease.InQuad))
            .SetTarget(target);
    }

    protected override void Localize()
    {
        if (NewSuperWorkerBadgeText != null) NewSuperWorkerBadgeText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.NewSuperWorkerBadge);
    }

    protected override void OnDispose()
    {
        _punchIn?.Kill();
        _punchIn = null;
    }
}
