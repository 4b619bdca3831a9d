using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Background;

/// <summary>
/// The fader, the full-screen background button and the external close button behind the open panels, in a
/// regular and a delayed variant. The last opened panel picks the fader's darkness and which variant shows; a tap on
/// the background or the close button closes the most recently opened panel.
/// </summary>
public sealed class PanelBackgroundView : AbstractView
{
    public SceneObject? RegularParent { get; set; }
    public Image? RegularFader { get; set; }
    public Button? RegularCloseButton { get; set; }
    public Button? RegularBackgroundButton { get; set; }
    public SceneObject? DelayedParent { get; set; }
    public Image? DelayedFader { get; set; }
    public Button? DelayedCloseButton { get; set; }
    public Button? DelayedBackgroundButton { get; set; }

    public PanelBackgroundController? PanelBackgroundController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IEventBus? EventBus { get; set; }
    public FrameProvider? FrameProvider { get; set; }

    private bool IsAnyPanelOpen => PanelSystemModel!.OpenPanelCount.CurrentValue > 0;
    private bool ShowCloseButton => IsAnyPanelOpen && PanelSystemModel!.ExternalCloseButton.CurrentValue;
    private bool UseDelayedButton => PanelSystemModel!.DelayExternalCloseButton.CurrentValue;

    protected override void Setup()
    {
        var system = PanelSystemModel ?? throw new InvalidOperationException(SceneObject.Name + ": PanelBackgroundView has no panel system.");
        // The current values, delivered at subscription, are skipped: set-up ends with one update of its own.
        Observable.Merge(system.OpenPanelCount.Skip(1).Select(_ => Unit.Default), system.ExternalCloseButton.Skip(1).Select(_ => Unit.Default),
                system.DelayExternalCloseButton.Skip(1).Select(_ => Unit.Default))
            .OncePerFrame(FrameProvider ?? HostFrames)
            .Subscribe(_ => UpdateVisibility())
            .AddTo(Disposer!);
        system.FaderOpacity.Subscribe(_ => UpdateFader()).AddTo(Disposer!);
        foreach (var button in new[] { RegularCloseButton, RegularBackgroundButton, DelayedCloseButton, DelayedBackgroundButton })
            button?.OnClickAsObservable().Subscribe(_ => OnCloseButtonClicked()).AddTo(Disposer!);
        UpdateVisibility();
    }

    public void UpdateVisibility()
    {
        UpdateButtons();
        UpdateFader();
    }

    private void UpdateButtons()
    {
        RegularParent?.SetActive(IsAnyPanelOpen && !UseDelayedButton);
        DelayedParent?.SetActive(IsAnyPanelOpen && UseDelayedButton);
        RegularCloseButton?.SceneObject.SetActive(ShowCloseButton && !UseDelayedButton);
        DelayedCloseButton?.SceneObject.SetActive(ShowCloseButton && UseDelayedButton);
    }

    private void UpdateFader()
    {
        var color = Color.Black.WithAlpha((float)PanelSystemModel!.FaderOpacity.CurrentValue);
        if (RegularFader != null) RegularFader.Color = color;
        if (DelayedFader != null) DelayedFader.Color = color;
    }

    public void OnCloseButtonClicked()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        PanelBackgroundController?.CloseOpenPanel();
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
