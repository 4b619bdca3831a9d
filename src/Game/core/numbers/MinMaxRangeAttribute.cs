namespace _Scripts.Core.Numbers;

/// <summary>Editing limits of a range field of a configuration asset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxRangeAttribute(float min, float max) : Attribute
{
    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
}
