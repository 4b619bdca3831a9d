using System.Globalization;
using System.Runtime.InteropServices;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>The desktop's lines of the support mail: no device model or graphics memory is known, so neutral values stand in.</summary>
public static class DesktopMailSystemInfo
{
    public const string QualityLevel = "Default";

    public static MailSystemInfo Read(int screenWidth, int screenHeight) =>
        new("Desktop " + RuntimeInformation.OSArchitecture, RuntimeInformation.OSDescription, QualityLevel, screenWidth, screenHeight, 0, CultureInfo.CurrentCulture.Name);
}
