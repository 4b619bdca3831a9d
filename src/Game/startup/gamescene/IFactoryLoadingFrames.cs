namespace _Scripts.Services.Startup.GameScene;

/// <summary>What one factory load builds: the set-up before the first frame, then one group per step.</summary>
public interface IFactoryLoadingFrames
{
    /// <summary>The progress labels; label k announces group k, and the last follows the last group.</summary>
    IReadOnlyList<string> Labels { get; }

    /// <summary>The work before the first progress frame.</summary>
    void Setup();

    /// <summary>Builds group <paramref name="step"/> (1 to Labels.Count - 1); false ends the load at once.</summary>
    bool Build(int step);

    /// <summary>After the last check passed: hides the loading screen before the factory is announced.</summary>
    void Complete();

    /// <summary>The load failed: <paramref name="error"/> ended it before the factory was announced.</summary>
    void Fail(Exception error);
}
