using System.Globalization;

namespace _Scripts.Services.Online.Linking;

/// <summary>The backend's limit on display names: at most 25 text elements, cut whole, so no letter or emoji is split.</summary>
public static class DisplayNameRestrictions
{
    public const int MaxTextElements = 25;

    public static string AssureDisplayNameRestrictions(string? name)
    {
        if (string.IsNullOrEmpty(name)) return name ?? "";
        var info = new StringInfo(name);
        return info.LengthInTextElements <= MaxTextElements ? name : info.SubstringByTextElements(0, MaxTextElements);
    }
}
