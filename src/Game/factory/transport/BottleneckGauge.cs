namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// The bottleneck gauge of a transport building: the cube root of supply / demand, capped at the slider's maximum,
/// and the state it shows. No demand is the ideal state at the maximum (also when nothing is supplied either, which
/// would otherwise be 0 / 0); a value that is not a number never reaches the slider.
/// </summary>
public static class BottleneckGauge
{
    public const float BottleneckPerformanceExponent = 3.0f;

    public enum GaugeState
    {
        Critical,
        Normal,
        Ideal,
    }

    public static double Ratio(double demand, double supply, double sliderMax)
    {
        if (!(demand > 0)) return sliderMax;
        if (!(supply > 0)) return 0;
        var r = Math.Pow(supply / demand, 1f / BottleneckPerformanceExponent);
        return double.IsNaN(r) ? 0 : Math.Min(r, sliderMax);
    }

    public static BottleneckGauge.GaugeState GetState(double ratio, double criticalThreshold, double idealThreshold) =>
        ratio < criticalThreshold ? BottleneckGauge.GaugeState.Critical : ratio > idealThreshold ? BottleneckGauge.GaugeState.Ideal : BottleneckGauge.GaugeState.Normal;
}
