namespace _Scripts.Core.Domain;

public static class DistrictExtensions
{
    /// <summary>True for the event districts (values 1000 and above).</summary>
    public static bool IsEventDistrict(this District district) => (int)district > 999;
}
