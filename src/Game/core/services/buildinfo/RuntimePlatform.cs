namespace _Scripts.Core.Services.BuildInfo;

/// <summary>The platform a build runs on.</summary>
public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}
