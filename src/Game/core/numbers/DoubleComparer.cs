namespace _Scripts.Core.Numbers;

/// <summary>Compares money-sized doubles with a tolerance of 1e-15 of the larger magnitude, and no absolute floor.</summary>
public static class DoubleComparer
{
    public static double Epsilon(double x, double y) => Math.Max(Math.Abs(x), Math.Abs(y)) * 1e-15;
    public static bool AlmostEqual(double x, double y) => Math.Abs(x - y) <= Epsilon(x, y);
    public static bool WillChangeAfterSubtracting(double x, double y) => !AlmostEqual(x, x - y);
    public static bool WillChangeAfterAdding(double x, double y) => !AlmostEqual(x, x + y);
}
