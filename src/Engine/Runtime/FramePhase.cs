namespace Engine.Runtime;

/// <summary>The stages of one frame, run in this order by <see cref="GameHost"/>.</summary>
public enum FramePhase
{
    /// <summary>Poll the input source; the event system dispatches pointer events.</summary>
    Input,
    /// <summary>Start and per-frame update of components.</summary>
    Update,
    /// <summary>Routines waiting for the next frame (and timed waits that fell due).</summary>
    Routines,
    /// <summary>Advance the frame clock: due timers fire.</summary>
    Clock,
    /// <summary>Tweens, particles and animators advance.</summary>
    Animation,
    /// <summary>Late update of components.</summary>
    LateUpdate,
    /// <summary>End-of-frame routines, once-per-frame batches, deferred destroys, scene loads and unloads.</summary>
    EndOfFrame,
    /// <summary>Cameras, sprites and canvases draw.</summary>
    Render,
}
