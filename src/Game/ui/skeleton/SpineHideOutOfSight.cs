/*
 * Compares heights once per update and writes the skeleton's Enabled flag only when the limit is
 * crossed, using a remembered state.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Skeleton;

/// <summary>Switches a skeleton's animation off while it is more than 15 units above or below the camera, and on again when it comes back.</summary>
public sealed class SpineHideOutOfSight : QuillBehaviour
{
    public const float HideDistance = 15f;

    private Engine.Transform? _cameraTransformCached;
    /// <summary>
    /// Last state known here, not read back from Spine. A skeleton that starts disabled counts as
    /// hidden, so the first update within range enables it.
    /// </summary>
    private bool _stateCache;

    public Engine.Component? Spine { get; set; }
    public Engine.Rendering.Camera? Camera { get; set; }

    protected override void Start()
    {
        Spine ??= GetComponent<Engine.Animation.SkeletonAnimator>();
        _stateCache = Spine?.Enabled ?? false;
    }

    protected override void Update()
    {
        if (Spine == null) return;
        // Looked up again only when missing or destroyed; a new Camera value waits until then.
        if (_cameraTransformCached == null || _cameraTransformCached.SceneObject.IsDestroyed)
            _cameraTransformCached = (Camera ?? Engine.Rendering.Camera.Main)?.Transform;
        if (_cameraTransformCached == null) return;
        var distance = Math.Abs(Transform.Position.Y - _cameraTransformCached.Position.Y);
        // Exactly 15 still counts as visible; 15.5 switches off.
        if (distance > HideDistance && _stateCache)
        {
            Spine.Enabled = false;
            _stateCache = false;
        }
        else if (distance <= HideDistance && !_stateCache)
        {
            Spine.Enabled = true;
            _stateCache = true;
        }
    }
}
