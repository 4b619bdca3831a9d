using System.Reflection;
using _Scripts.Core.Boosts.Enums;

namespace _Scripts.Entities.Boosts.Enums;

/// <summary>Reads the placement tag of an <see cref="global::_Scripts.Core.Boosts.Enums.AdLocation"/>.</summary>
public static class AdLocationExentions
{
    private static readonly Dictionary<AdLocation, string> Tags = typeof(AdLocation).GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(f => (AdLocation)f.GetValue(null)!, f => f.GetCustomAttribute<AdPlacementTagAttribute>()?.Tag
            ?? throw new InvalidOperationException($"The placement {f.Name} has no tag."));

    /// <summary>The tag; a value outside the enumeration fails naming it.</summary>
    public static string GetPlacementTag(this AdLocation location) =>
        Tags.TryGetValue(location, out var tag) ? tag : throw new ArgumentOutOfRangeException(nameof(location), location, "Not a placement.");
}
