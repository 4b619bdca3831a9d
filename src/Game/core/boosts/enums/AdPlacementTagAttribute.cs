namespace _Scripts.Entities.Boosts;

/// <summary>The placement tag an <see cref="AdLocation"/> is shown with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdPlacementTagAttribute(string tag) : Attribute
{
    public string Tag { get; } = tag;
}
