/*
 * Wraps each keyword found in a text in a colour tag, one pattern after another over the growing
 * result. Later patterns therefore also see the tags inserted earlier, so a new keyword must not
 * match a word inside those tags.
 */
using System.Text.RegularExpressions;

namespace _Scripts.Core.Services.Logging.Privacy;

/// <summary>Colours keywords of a log text with rich-text colour tags, whole words only, case ignored.</summary>
public static class LogColorizer
{
    public const int K_maxColorizeLogLength = 1000;

    private static readonly (Regex Pattern, string Color)[] Keywords =
    {
        (Word("true"), "#26ca07"),
        (Word("false"), "#ca1407"),
        (Word("DataPlatform"), "#e17a14"),
        (Word("Ads"), "#14e1e1"),
        (Word("IAP"), "#da25a4"),
        (Word("Savegame"), "#dbe203"),
        (Word("Time"), "#3fab5b"),
        (Word("Cloud"), "#2a89f8"),
        (Word("Friend"), "#e2c16f"),
        (Word("Attribution|PushNotifications|HelpDesk"), "#841fe5"),
        (Word("Fatal"), "#fa2e39"),
    };

    public static string Colorize(string text)
    {
        // Only the incoming length is checked: 1000 characters are still coloured, and the result
        // may be longer.
        if (text == null || text.Length > K_maxColorizeLogLength) return text!;
        foreach (var (pattern, color) in Keywords)
        {
            var matches = pattern.Matches(text);
            // Goes last to first because inserted tags shift what follows: in "true, true" the
            // match at 6 is replaced before the one at 0.
            for (var i = matches.Count - 1; i >= 0; i--)
            {
                var m = matches[i];
                text = text[..m.Index] + "<color=" + color + ">" + m.Value + "</color>" + text[(m.Index + m.Length)..];
            }
        }
        return text;
    }

    private static Regex Word(string keyword) =>
        new(@"\b(" + keyword + @")\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Compiled);
}
