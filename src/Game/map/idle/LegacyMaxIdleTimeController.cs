using System.Globalization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Reads, once, whether the save game was created by a version older than the one that introduced the idle-time cap.
/// The created version is "{version}:{build}"; a version that does not parse counts as not legacy and is logged, so
/// a damaged meta record never stops the factory from loading.
/// </summary>
public sealed class LegacyMaxIdleTimeController : AbstractController
{
    public static readonly Version VersionThatIntroducedTheCap = new(1, 98, 0);

    public LegacyMaxIdleTimeController(LegacyMaxIdleTimeModel model, MetaSavegame metaSavegame, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(metaSavegame);
        ArgumentNullException.ThrowIfNull(logger);
        HasLegacyMaxIdleTime = IsLegacy(metaSavegame.CreatedBundleVersion.Value, logger);
        model.SetHasLegacyMaxIdleTime(HasLegacyMaxIdleTime);
    }

    public bool HasLegacyMaxIdleTime { get; }

    private static bool IsLegacy(string? createdBundleVersion, ILogger logger)
    {
        var text = createdBundleVersion ?? string.Empty;
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        var versionText = colon >= 0 ? text[..colon] : text;
        if (!TryParseVersion(versionText, out var version))
        {
            logger.Warning("The save game's created version '{0}' has no readable version; it keeps the current idle-time cap.", text);
            return false;
        }
        return version < VersionThatIntroducedTheCap;
    }

    /// <summary>A dotted version whose missing parts count as 0, so "1.98" is the same as "1.98.0".</summary>
    private static bool TryParseVersion(string text, out Version version)
    {
        version = new Version();
        var parts = text.Split('.');
        if (parts.Length is < 1 or > 4) return false;
        var numbers = new int[4];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i])) return false;
        version = new Version(numbers[0], numbers[1], numbers[2], numbers[3]);
        return true;
    }
}
