using _Scripts.Core.Services.Logging;
using Engine;
using Engine.Animation;

namespace _Scripts.Entities.Ui.Skeleton;

/// <summary>
/// The one way the game's views play and change a skeleton's animations: names, time scale, skin, attachments and
/// colour. An unknown animation name is logged with every name the skeleton has and does not throw.
/// </summary>
public sealed class SpineAnimator : Engine.Component
{
    private float _animationTimeScale = 1f;
    private string? _lastSlot;
    private string? _lastAttachmentName;

    public SkeletonAnimator? Spine { get; set; }
    public ILogger? Logger { get; set; }

    public int UpdateTimeScale { get; set; } = 1;

    private SkeletonAnimator Skeleton => Spine ??= GetComponent<SkeletonAnimator>() ?? throw new InvalidOperationException(SceneObject.Name + " has no skeleton.");

    public void Play(string name)
    {
        try
        {
            SetAnimation(name, true);
        }
        catch (ArgumentException e)
        {
            var message = "Animation name " + name + " not found. Possible animation names are " + PossibleAnimationNames + ". " + e.Message;
            Logger?.Log(LogLevel.Error, message);
        }
    }

    public SkeletonTrackEntry SetAnimation(string name, bool loop) => Skeleton.SetAnimation(0, name, loop);

    public SkeletonTrackEntry AddAnimation(string name, bool loop, float delay) => Skeleton.AddAnimation(0, name, loop, delay);

    public void StopAnimation()
    {
        Skeleton.State?.ClearTracks();
        Skeleton.SetToSetupPose();
    }

    public SkeletonAnimationState? AnimationState => Skeleton.State;

    public void SetTimeScale(float timeScale)
    {
        _animationTimeScale = timeScale;
        Skeleton.TimeScale = UpdateTimeScale * timeScale;
    }

    public void SetSpineTimeScale() => Skeleton.TimeScale = _animationTimeScale * UpdateTimeScale;

    /// <summary>Setting new data keeps the skeleton's colour and sets the remembered attachment again.</summary>
    public SkeletonData? SpineData
    {
        get => Skeleton.Data;
        set
        {
            var color = Skeleton.Color;
            Skeleton.Data = value;
            Skeleton.Color = color;
            if (_lastSlot != null) ChangeAttachment(_lastSlot, _lastAttachmentName);
        }
    }

    public void SetColorTint(Color color) => Skeleton.Color = color;

    public void ChangeAttachment(string slot, string? attachmentName)
    {
        _lastSlot = slot;
        _lastAttachmentName = attachmentName;
        Skeleton.SetAttachment(slot, attachmentName);
    }

    /// <summary>Clears the slot; the remembered attachment stays.</summary>
    public void ClearAttachment(string slotName) => Skeleton.SetAttachment(slotName, null);

    public void SetSkin(string skinName)
    {
        Skeleton.SetSkin(skinName);
        Skeleton.SetSlotsToSetupPose();
    }

    public int SortingOrder { set => Skeleton.SortingOrder = value; }

    public string SortingLayer { set => Skeleton.SortingLayerName = value; }

    public string PossibleAnimationNames => string.Concat(Skeleton.AnimationNames.Select(n => n + "\n"));
}
