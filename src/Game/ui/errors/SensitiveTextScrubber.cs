using System.Text.RegularExpressions;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>Removes what must never reach a log: bearer tokens, session tickets, keys and secrets given as name-value pairs, and long opaque strings.</summary>
public static partial class SensitiveTextScrubber
{
    public const string Replacement = "[redacted]";

    public static string Scrub(string? text)
    {
        if (string.IsNullOrEmpty(text)) return string.Empty;
        var scrubbed = Bearer().Replace(text, "Bearer " + Replacement);
        scrubbed = NamedSecret().Replace(scrubbed, m => m.Groups["name"].Value + m.Groups["sep"].Value + Replacement);
        return OpaqueString().Replace(scrubbed, Replacement);
    }

    [GeneratedRegex(@"Bearer\s+[A-Za-z0-9\-._~+/]+=*", RegexOptions.IgnoreCase)]
    private static partial Regex Bearer();

    [GeneratedRegex(@"(?<name>\b[\w-]*(token|ticket|secret|password|passwd|apikey|api_key|key|session)[\w-]*)(?<sep>""?\s*[:=]\s*""?)[^\s"",;&]+", RegexOptions.IgnoreCase)]
    private static partial Regex NamedSecret();

    [GeneratedRegex(@"\b[A-Za-z0-9+/_\-]{32,}={0,2}")]
    private static partial Regex OpaqueString();
}
