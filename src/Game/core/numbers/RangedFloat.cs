using Engine.Runtime;

namespace _Scripts.Core.Numbers;

/// <summary>A range of floats chosen within editing limits, for configuration values.</summary>
[Serializable]
public struct RangedFloat(float minRange, float maxRange, float minValue, float maxValue)
{
    public float MinValue = minValue;
    public float MaxValue = maxValue;
    public float MinRange = minRange;
    public float MaxRange = maxRange;

    /// <summary>A uniformly drawn value from <see cref="MinValue"/> to <see cref="MaxValue"/>, both ends included.</summary>
    public readonly float GetRandomInRange() => GetRandomInRange(EngineRandom.Shared);

    public readonly float GetRandomInRange(Random random)
    {
        // NextDouble never reaches 1; scaling by the next float above 1 lets the upper end be drawn too.
        var t = Math.Min(1.0, random.NextDouble() * (1.0 + 1e-7));
        return (float)(MinValue + (MaxValue - MinValue) * t);
    }
}
