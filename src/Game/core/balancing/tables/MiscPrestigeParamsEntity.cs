namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table; bound by no installer and read by no code.
/// </summary>
public sealed class MiscPrestigeParamsEntity: IBalancingTable
{
    public List<MiscPrestigeParamsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? MiscPrestigeKey;
        /// <summary>its value</summary>
        public double MiscPrestigeValue;
    }
}
