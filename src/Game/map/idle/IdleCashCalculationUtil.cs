namespace _Scripts.Entities.Map.Idle;

/// <summary>The pieces of the idle cash formula that several calculations share.</summary>
public static class IdleCashCalculationUtil
{
    /// <summary>The floor of the permanent multiplier: a modifier below 1 never lowers the rate.</summary>
    public const double MinimumMultiplier = 1;

    /// <summary>The product of (1 + v) over the positive effective factors v, at least <see cref="MinimumMultiplier"/>.</summary>
    public static double GetPermanentMultiplier(IEnumerable<double> effectiveFactors)
    {
        ArgumentNullException.ThrowIfNull(effectiveFactors);
        var product = 1.0;
        foreach (var v in effectiveFactors)
            if (v > double.Epsilon) product *= 1 + v;
        return Math.Max(MinimumMultiplier, product);
    }

    /// <summary>Subtracts each removed amount from the base map, key by key.</summary>
    public static void RemoveResourcesMutable<TKey>(Dictionary<TKey, double> baseResources, IReadOnlyDictionary<TKey, double> removedResources) where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(baseResources);
        ArgumentNullException.ThrowIfNull(removedResources);
        foreach (var (key, amount) in removedResources)
            baseResources[key] = (baseResources.TryGetValue(key, out var have) ? have : 0) - amount;
    }

    /// <summary>Time away × rate × the prestige factor × the skill factor; a prestige factor of 0 or less is refused.</summary>
    public static double GetBaseIdleCash(double idleSeconds, double idleCashPerSecond, double effectiveTrophyBoostFactor, double skillsBoost)
    {
        if (effectiveTrophyBoostFactor <= 0)
            throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Trophy Boost Factor value should not be less than 1, current value: {0}", effectiveTrophyBoostFactor));
        return idleSeconds * idleCashPerSecond * effectiveTrophyBoostFactor * skillsBoost;
    }
}
