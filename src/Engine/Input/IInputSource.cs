namespace Engine.Input;

/// <summary>Where input comes from: the desktop window, or a scripted injector in tests and the headless host.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame.</summary>
    InputFrame Poll();
}
