namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// What a loading step yields after each progress message: resume once the current frame has been drawn. The
/// engine runs its end-of-frame routines before it draws, so the wait that lets the new progress be seen is the
/// frame boundary; the routine runner resumes any value it does not know in the next frame, after the drawing.
/// One instance serves every message.
/// </summary>
public sealed class NextDrawnFrame
{
    public static readonly NextDrawnFrame Instance = new();

    private NextDrawnFrame() { }
}
