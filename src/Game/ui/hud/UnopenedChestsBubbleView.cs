/*
 * Shows the biggest kind of unopened chest and how many of it wait, and redraws when the
 * collection's count changes. Collection, callback and widgets are assigned from outside before
 * Setup, which subscribes to the button and the count; Refresh then fills the widgets that exist.
 */
using _Scripts.Core.Reactive;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The bubble of unopened chests: the biggest kind's picture and how many of that kind wait; a tap opens the queued chests.</summary>
public sealed class UnopenedChestsBubbleView : AbstractHudBubbleView
{
    public IReadOnlyReactiveCollection<ChestType>? UnopenedChests { get; set; }
    public Action? OpenQueuedChests { get; set; }
    public Func<ChestType, Sprite>? ChestSprite { get; set; }
    public Image? ChestImage { get; set; }
    public Text? CounterText { get; set; }
    public Text? LabelText { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var chests = UnopenedChests ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no chests to show.");
        BubbleButton?.OnClickAsObservable().Subscribe(_ => OpenQueuedChests?.Invoke()).AddTo(Disposer!);
        // Prepending the current count runs Refresh once at subscription, so chests that were
        // already waiting show without a change.
        chests.ObserveCountChanged().Prepend(chests.Count).Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    private void Refresh()
    {
        UpdateBubbleVisibility();
        // Visibility is updated before this exit, so it is also re-evaluated when the last chest
        // goes; picture and texts then keep their last values.
        if (ChestSizeOrder.Biggest(UnopenedChests!) is not { } biggest) return;
        if (CounterText != null) CounterText.Value = LocalizationService.Amount(biggest.Count, false);
        if (ChestImage != null) ChestImage.Sprite = (ChestSprite ?? DefaultSprite)(biggest.Biggest);
        if (LabelText != null) LabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Unopened);
    }

    private static Sprite DefaultSprite(ChestType type) => SpriteLibrary.Get("Chest" + type);

    /// <summary>
    /// A missing collection counts as empty.
    /// </summary>
    public override bool IsBubbleAvailable() => UnopenedChests is { Count: > 0 };
}
