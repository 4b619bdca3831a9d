using System.Globalization;
using Engine.Runtime;

namespace Engine.Diagnostics;

/// <summary>
/// Developer trace lines grouped by category, silent until a developer switches the category on; the game never
/// switches one on by itself. Lines go to the engine's log as "[DEV] [category] message".
/// </summary>
public sealed class DeveloperLog
{
    /// <summary>The live events' category.</summary>
    public const string EventFactory = "EventFactory";

    private readonly List<string> _enabledCategories = new();

    public IReadOnlyList<string> EnabledCategories => _enabledCategories;

    public void Log(string category, object? message)
    {
        if (IsCategoryEnabled(category)) EngineLog.Info("[DEV] [" + category + "] " + (message?.ToString() ?? ""));
    }

    public void LogFormat(string category, string format, params object?[] args)
    {
        if (IsCategoryEnabled(category)) EngineLog.Info(string.Format(CultureInfo.CurrentCulture, "[DEV] [" + category + "] " + format, args));
    }

    public bool IsCategoryEnabled(string category) => _enabledCategories.Contains(category, StringComparer.Ordinal);

    public void EnableCategory(string category)
    {
        if (!IsCategoryEnabled(category)) _enabledCategories.Add(category);
    }

    public void DisableCategory(string category) => _enabledCategories.Remove(category);

    public void ToggleCategory(string category)
    {
        if (IsCategoryEnabled(category)) DisableCategory(category);
        else EnableCategory(category);
    }
}
