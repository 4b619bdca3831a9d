using System.Numerics;
using _Scripts.Core.Mvc;
using Engine;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>
/// Stand-in for the UI shell's punch-scale effect until it exists: one punch of the object's scale with the
/// setting's strength and duration; a new punch restarts it.
/// </summary>
public sealed class PunchScaleEffectView : QuillBehaviour
{
    private Tween? _punch;

    public float Punch { get; set; } = 0.15f;
    public float Duration { get; set; } = 0.3f;
    public int PunchCount { get; private set; }

    public void RenderPunch()
    {
        PunchCount++;
        _punch?.Complete();
        Transform.LocalScale = Vector3.One;
        _punch = Transform.TweenPunchScale(new Vector3(Punch, Punch, 0), Duration, 6);
    }
}
