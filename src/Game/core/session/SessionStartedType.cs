namespace _Scripts.Core.Session;

/// <summary>Why a play session started.</summary>
public enum SessionStartedType
{
    None = 0,
    GameStart = 1,
    ApplicationPause = 2,
}
