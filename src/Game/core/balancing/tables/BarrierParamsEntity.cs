namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table keyed by BarrierParamName; keys read: "AdSkipDuration", "AdCount" and "AdCooldownDuration" (the parameters of skipping barrier time with rewarded videos: duration skipped, number of videos, cool-down).
/// </summary>
public sealed class BarrierParamsEntity: IBalancingTable
{
    public List<BarrierParamsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? BarrierParamName;
        /// <summary>its value</summary>
        public double Value;
    }
}
