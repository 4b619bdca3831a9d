using Engine.Desktop;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>What <c>--input</c> adds to a run: the script's input over the host's own, and its screenshots in the window.</summary>
public static class ScriptedRun
{
    /// <summary>Loads the script (a bad line throws a <see cref="FormatException"/> naming it) and returns the run's input source.</summary>
    public static IInputSource WithScript(GameHost host, IInputSource own, string scriptPath, out IDisposable screenshots)
    {
        ArgumentNullException.ThrowIfNull(host);
        var script = InputScript.Load(scriptPath);
        Action<string>? write = host is DesktopHost ? file => WindowScreenshot.Write(file, host.Renderer as RaylibRenderer) : null;
        screenshots = InputScriptScreenshots.Install(host, script, write, Console.Error);
        return new ScriptedInputSource(script, own, () => host.Time.FrameCount, () => host.Renderer.Height);
    }
}
