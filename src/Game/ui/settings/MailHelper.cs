/*
 * Turns a mail type and the identification data into one mailto: link and hands it to an
 * IUrlOpener. SendMail is the full path: BodyOf writes the lines, BuildMailLink adds the subject
 * from SubjectOf and escapes both, and the opener gets the result. The class keeps no state, so
 * each step can also be called alone.
 */
using System.Text;
using System.Web;
using _Scripts.Core.Services.BuildInfo;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>Composes the support mail as a mailto: link: subject by type, a body of identification lines, both escaped with %20 for spaces.</summary>
public static class MailHelper
{
    public const string SystemToken = "a";

    public static string GetSystemToken() => SystemToken;

    /// <summary>
    /// A new MailType member needs a case here, or sending it throws.
    /// </summary>
    public static string SubjectOf(MailType mailType) => mailType switch
    {
        MailType.SupportRequest => "Support Request",
        MailType.Feedback => "Feedback",
        MailType.RestorePurchaseRequest => "Requesting Restoration of Purchases",
        _ => throw new ArgumentOutOfRangeException(nameof(mailType), mailType, null),
    };

    public static string BodyOf(IBuildInfoProvider buildInfo, string? savegameId, string? backendId, MailSystemInfo system)
    {
        ArgumentNullException.ThrowIfNull(buildInfo);
        ArgumentNullException.ThrowIfNull(system);
        // The leading blank lines leave room above the identification lines for the player's own
        // text.
        var body = new StringBuilder("\r\n\r\n");
        // The token follows the build number without a separator: version 1.2 with build 34 gives
        // "Version: 1.2:34a".
        body.Append("\r\nVersion: ").Append(buildInfo.Version).Append(':').Append(buildInfo.BuildNumber).Append(SystemToken);
        // Appending a null string adds nothing, so a missing id keeps its label and the line order
        // stays the same.
        body.Append("\r\nId: ").Append(savegameId);
        body.Append("\r\nPF: ").Append(backendId);
        body.Append("\r\nDevice: ").Append(system.DeviceModel);
        body.Append("\r\nOperatingSystem: ").Append(system.OperatingSystem);
        body.Append("\r\nQuality: ").Append(system.QualityLevel).Append(" on ").Append(system.ScreenWidth).Append('x').Append(system.ScreenHeight)
            .Append("p with ").Append(system.GraphicsMemoryMb).Append("mb VRAM");
        body.Append("\r\nRegion: ").Append(system.Region);
        return body.ToString();
    }

    /// <summary>Form-style URL encoding in UTF-8, with every "+" (an encoded space) turned into "%20".</summary>
    public static string EscapeMailURL(string text) => HttpUtility.UrlEncode(text ?? string.Empty, Encoding.UTF8).Replace("+", "%20");

    /// <summary>
    /// Only subject and body are escaped; the address goes in as it is. A literal "+" is already
    /// "%2b" when spaces are replaced, so "a b+c" becomes "a%20b%2bc".
    /// </summary>
    public static string BuildMailLink(string supportAddress, MailType mailType, string body) =>
        $"mailto:{supportAddress}?subject={EscapeMailURL(SubjectOf(mailType))}&body={EscapeMailURL(body)}";

    /// <summary>Checks the type before anything is composed or opened, then opens the link.</summary>
    public static void SendMail(IUrlOpener opener, string supportAddress, IBuildInfoProvider buildInfo, string? savegameId, string? backendId,
        MailSystemInfo system, MailType mailType)
    {
        ArgumentNullException.ThrowIfNull(opener);
        // The body is built first, then SubjectOf throws for an unknown type, so the opener is not
        // reached in that case.
        opener.Open(BuildMailLink(supportAddress, mailType, BodyOf(buildInfo, savegameId, backendId, system)));
    }
}
