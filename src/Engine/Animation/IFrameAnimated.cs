namespace Engine.Animation;

/// <summary>A component that the animation phase advances once per frame while it is registered.</summary>
public interface IFrameAnimated
{
    /// <param name="deltaTime">Scaled seconds since the previous frame.</param>
    /// <param name="unscaledDeltaTime">Seconds since the previous frame, ignoring the game's time scale.</param>
    void AdvanceFrame(float deltaTime, float unscaledDeltaTime);
}
