using Engine.Runtime;

namespace Engine.Audio;

/// <summary>
/// The audio device every <see cref="AudioSource"/> plays on: the current host's. It is silent until the desktop
/// host installs its sound device (only when one could be opened), so the headless host and machines without
/// sound never fail.
/// </summary>
public static class AudioSystem
{
    public static IAudioDevice Device
    {
        get => EngineState.Current.AudioDevice;
        set => EngineState.Current.AudioDevice = value;
    }

    public static bool IsAudible => Device.IsAudible;

    /// <summary>Back to the silent device.</summary>
    public static void UseSilence() => EngineState.Current.AudioDevice = SilentAudioDevice.Instance;
}
