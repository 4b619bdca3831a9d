using _Scripts.Core.Goals.Enums;

namespace _Scripts.Core.Goals.Rewards;

/// <summary>A reward item; it carries no identity, so two with the same values are interchangeable.</summary>
public sealed class RewardItemModel(RewardProcessorType type, int subType, double amount) : IRewardItemModel
{
    public RewardProcessorType Type { get; set; } = type;
    public int SubType { get; set; } = subType;
    public double Amount { get; set; } = amount;

    /// <summary>
    /// A reward read from a table row. Chests, boosts and instant-cash items are counted in whole items, so a row that
    /// gives a fraction of one fails here, naming the table and the row, rather than being rounded when granted.
    /// </summary>
    public static RewardItemModel FromTableRow(string table, int rowId, int type, int subType, double amount)
    {
        var kind = (RewardProcessorType)type;
        if (kind is RewardProcessorType.Chest or RewardProcessorType.Boost or RewardProcessorType.InstantCash && amount != Math.Floor(amount))
            throw new InvalidDataException($"Table {table}, row {rowId}: a {kind} reward must be a whole number of items, not {amount}.");
        return new RewardItemModel(kind, subType, amount);
    }
}
