namespace _Scripts.Core.Boosts.Enums;

/// <summary>The placement tag an <see cref="global::_Scripts.Core.Boosts.Enums.AdLocation"/> is shown with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdPlacementTagAttribute(string tag) : Attribute
{
    public string Tag { get; } = tag;
}
