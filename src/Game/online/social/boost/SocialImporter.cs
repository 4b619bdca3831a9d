/*
 * Picks the two friend-bonus rows out of the miscellaneous table and serves their values through
 * ISocialData. Initialize indexes the rows by key, and the getters look them up through Value,
 * which runs Initialize itself if nobody has yet.
 */
using _Scripts.Core.Balancing.Tables;
using Engine.Injection;

namespace _Scripts.Services.Online.Social.Boost;

/// <summary>Reads "BoostFriendBonus" and "MaxFriendForBonus" from the miscellaneous table; a missing, doubled or fractional count fails when read.</summary>
public sealed class SocialImporter(MiscEntity? miscEntity) : ISocialData, IInitializable
{
    public const string BoostFriendBonusKey = "BoostFriendBonus";
    public const string MaxFriendForBonusKey = "MaxFriendForBonus";

    private Dictionary<string, MiscEntity.Param>? _rows;

    public void Initialize()
    {
        // A missing table is accepted by the constructor and fails only here, at start or on the
        // first read.
        if (miscEntity == null) throw new NullReferenceException("_miscEntity is Null");
        _rows = new Dictionary<string, MiscEntity.Param>(StringComparer.Ordinal);
        foreach (var row in miscEntity.Params.Where(r => r.MiscKey is BoostFriendBonusKey or MaxFriendForBonusKey))
            if (!_rows.TryAdd(row.MiscKey!, row)) throw new InvalidOperationException($"MiscEntity holds \"{row.MiscKey}\" twice.");
    }

    public double GetBoostFriendBonus() => Value(BoostFriendBonusKey);

    public double GetMaxFriendForBonus()
    {
        var value = Value(MaxFriendForBonusKey);
        // 0 and 12 pass, while -1 and 2.5 throw. SocialBoostModel casts the result to int, which
        // would otherwise cut 2.5 to 2 without notice.
        return value >= 0 && value == Math.Floor(value) ? value : throw new InvalidOperationException($"MiscEntity's \"{MaxFriendForBonusKey}\" ({value}) is not a whole number.");
    }

    private double Value(string key)
    {
        if (_rows == null) Initialize();
        return _rows!.TryGetValue(key, out var row) ? row.MiscValue : throw new KeyNotFoundException($"MiscEntity has no \"{key}\".");
    }
}
