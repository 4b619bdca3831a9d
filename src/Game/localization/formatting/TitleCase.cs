using System.Text;

namespace _Scripts.Services.Localization.Formatting;

/// <summary>
/// Upper-casing of a text for a title, by the rules of the language it is written in: Turkish has a dotted and a
/// dotless i ("i" → "İ", "ı" → "I"), German writes "ß" as "SS" in capitals. Rich-text tags ("&lt;color=…&gt;",
/// sprite names) are left as they are, so that upper-casing never changes what a tag refers to.
/// Languages are named as the term table's columns ("Turkish", "German", …).
/// </summary>
public static class TitleCase
{
    public static string Upper(string text, string language)
    {
        var sb = new StringBuilder(text.Length);
        var inTag = false;
        foreach (var c in text)
        {
            if (c == '<') inTag = true;
            if (inTag) { sb.Append(c); if (c == '>') inTag = false; continue; }
            switch (c)
            {
                case 'i' when language == "Turkish": sb.Append('İ'); break;
                case 'ı': sb.Append('I'); break;
                case 'ß': sb.Append("SS"); break;
                default: sb.Append(char.ToUpperInvariant(c)); break;
            }
        }
        return sb.ToString();
    }
}
