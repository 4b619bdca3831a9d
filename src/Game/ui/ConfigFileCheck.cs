using _Scripts.Entities.Ui.Settings;
using Engine.Assets;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Loads the UI shell's configuration files and checks the values that could break the game once trusted. Every
/// failure is an <see cref="AssetLoadException"/> whose message names the file and the field, so a bad file stops
/// start-up with a message the author can act on.
/// </summary>
internal static class ConfigFileCheck
{
    /// <summary>Reads <paramref name="resourcePath"/> as a <typeparamref name="T"/>; the loader names the field of a value of the wrong type.</summary>
    public static T Load<T>(AssetLoader assets, string resourcePath) where T : class
    {
        ArgumentNullException.ThrowIfNull(assets);
        return assets.LoadConfig<T>(resourcePath);
    }

    public static AssetLoadException Fail(string path, string field, string problem) =>
        new(path, $"Asset '{path}': field '{field}' {problem}");

    /// <summary>An address the URL opener accepts: absolute http, https or mailto, no control characters.</summary>
    public static void Url(string path, string field, string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) throw Fail(path, field, "must hold an address.");
        try
        {
            UrlOpenerGuard.Check(value);
        }
        catch (ArgumentException)
        {
            throw Fail(path, field, $"must be an absolute http, https or mailto address without control characters, not '{value}'.");
        }
    }

    /// <summary>A bare mail address that a "mailto:" link is composed with: one '@', nothing that would end the address part.</summary>
    public static void MailAddress(string path, string field, string? value)
    {
        var problem = $"must be a mail address such as name@example.com, not '{value}'.";
        if (string.IsNullOrWhiteSpace(value)) throw Fail(path, field, "must hold a mail address.");
        var at = value.IndexOf('@');
        if (at <= 0 || at != value.LastIndexOf('@') || at == value.Length - 1 || value.IndexOfAny([' ', '?', '&', '#', '/', ':', ',', ';']) >= 0)
            throw Fail(path, field, problem);
        try
        {
            UrlOpenerGuard.Check("mailto:" + value);
        }
        catch (ArgumentException)
        {
            throw Fail(path, field, problem);
        }
    }

    public static void NotEmpty(string path, string field, string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) throw Fail(path, field, "must not be empty.");
    }

    public static void NonNegative(string path, string field, double value) =>
        Require(double.IsFinite(value) && value >= 0, path, field, $"must be a number of 0 or more, not {Shown(value)}.");

    public static void Positive(string path, string field, double value) =>
        Require(double.IsFinite(value) && value > 0, path, field, $"must be a number above 0, not {Shown(value)}.");

    public static void Finite(string path, string field, double value) =>
        Require(double.IsFinite(value), path, field, $"must be a finite number, not {Shown(value)}.");

    /// <summary>A colour written in hex after a '#', such as #3A8FCB.</summary>
    public static Engine.Color Colour(string path, string field, string? value) =>
        value != null && value.StartsWith('#') && Engine.Color.TryParseHex(value, out var colour) ? colour
            : throw Fail(path, field, $"must be a colour such as #3A8FCB, not '{value}'.");

    private static void Require(bool ok, string path, string field, string problem)
    {
        if (!ok) throw Fail(path, field, problem);
    }

    /// <summary>A single-precision value is shown as written (-0.8, not -0.800000011920929).</summary>
    private static string Shown(double value)
    {
        var single = (float)value;
        return (double)single == value || double.IsNaN(value)
            ? single.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
