/*
 * Wraps a text in markup tags for colour, bold, italic or strikethrough. Each method returns a new
 * string, so the wrappers can be nested.
 */
using System.Globalization;
using Engine;

namespace _Scripts.Core.Ui.Text;

/// <summary>Rich-text wrappers for the text renderer.</summary>
public static class StringExtensions
{
    /// <summary>
    /// A null colour means no tag at all, and the text comes back unchanged.
    /// </summary>
    public static string Colorize(this string toColorize, string? color) =>
        color == null ? toColorize : string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", color, toColorize);

    /// <summary>Colours with "#RRGGBBAA".</summary>
    public static string Colorize(this string toColorize, Color color)
    {
        // Each channel becomes two hex digits: bytes 255, 128, 0, 255 give #FF8000FF.
        var (r, g, b, a) = color.ToBytes();
        return toColorize.Colorize(string.Create(CultureInfo.InvariantCulture, $"#{r:X2}{g:X2}{b:X2}{a:X2}"));
    }

    public static string MakeBold(this string target) => "<b>" + target + "</b>";
    public static string Italic(this string target) => "<i>" + target + "</i>";
    public static string Strikethrough(this string target) => "<s>" + target + "</s>";
}
