namespace Engine.Audio;

/// <summary>
/// The audio device every <see cref="AudioSource"/> plays on. It is silent until the desktop host installs its
/// sound device (only when one could be opened), so the headless host and machines without sound never fail.
/// </summary>
public static class AudioSystem
{
    private static IAudioDevice _device = SilentAudioDevice.Instance;

    public static IAudioDevice Device
    {
        get => _device;
        set => _device = value ?? SilentAudioDevice.Instance;
    }

    public static bool IsAudible => _device.IsAudible;

    /// <summary>Back to the silent device.</summary>
    public static void UseSilence() => _device = SilentAudioDevice.Instance;
}
