/*
 * Connects a barrier's finish button to its controller. Setup follows the finish command to make
 * the button live or dead, follows the forced-video availability to show or hide the video sign,
 * and turns clicks into command runs. It needs the button and both controllers; without the
 * availability model the sign is left as it is, and without an event bus the click is silent.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>The finish button of a barrier: live while the unlock can be finished, with the video sign while a forced video will play first.</summary>
public sealed class BarrierUnlockVideoButtonView : AbstractView
{
    public Button? FinishUnlockButton { get; set; }
    public Image? VideoImage { get; set; }
    public IEventBus? EventBus { get; set; }
    public BarrierUnlockController? BarrierUnlockController { get; set; }
    public IBarrierUnlockVideoController? BarrierUnlockVideoController { get; set; }
    public ForcedAdAvailabilityModel? ForcedAdAvailabilityModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var button = FinishUnlockButton ?? throw new InvalidOperationException("The finish view has no button.");
        var controller = BarrierUnlockController ?? throw new InvalidOperationException("The finish view has no controller.");
        var video = BarrierUnlockVideoController ?? throw new InvalidOperationException("The finish view has no video controller.");
        // The emitted value serves only as a signal; the sign follows video.CanShowVideo, the
        // property TryShowVideo decides by.
        ForcedAdAvailabilityModel?.CanShowVideo.Subscribe(_ => VideoImage?.SceneObject.SetActive(video.CanShowVideo)).AddTo(d);
        controller.FinishUnlockCommand.CanExecute.Subscribe(can => button.Interactable = can).AddTo(d);
        button.OnClickAsObservable().Subscribe(_ =>
        {
            // The sound marks an accepted press: with a forced video the barrier may still be
            // locked when it plays.
            if (controller.FinishUnlockCommand.Execute()) EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        }).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
