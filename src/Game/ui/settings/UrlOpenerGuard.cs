namespace _Scripts.Entities.Ui.Settings;

/// <summary>Only absolute http, https and mailto addresses are handed to the platform; anything else is refused.</summary>
public static class UrlOpenerGuard
{
    public static readonly IReadOnlyList<string> AllowedSchemes = ["http", "https", "mailto"];

    public static Uri Check(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
            throw new ArgumentException("Only http, https and mailto addresses can be opened.", nameof(url));
        if (url.Any(char.IsControl)) throw new ArgumentException("The address contains control characters.", nameof(url));
        return uri;
    }
}
