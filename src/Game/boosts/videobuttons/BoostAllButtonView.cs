using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using R3;

namespace _Scripts.Entities.Boosts.VideoButtons;

/// <summary>A video button that is clickable only while its ownership holds (all factories of the group owned) and a video is ready.</summary>
public sealed class BoostAllButtonView : VideoButtonView
{
    public IOwnershipModel? InMemoryOwnershipModel { get; set; }

    protected override void Setup()
    {
        base.Setup();
        var ownership = InMemoryOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the boost-all button has no ownership.");
        ownership.IsPurchased.Subscribe(_ => UpdateInteractability()).AddTo(Disposer!);
    }

    public override void UpdateInteractability() =>
        SetInteractable(InMemoryOwnershipModel?.IsPurchased.CurrentValue == true && RewardedVideoService!.State.CurrentValue == VideoState.Ready);
}
