namespace _Scripts.Services.Savegame.Data;

/// <summary>
/// Marks an integer field of a record that names one value of the enumeration <typeparamref name="TEnum"/> (a factory,
/// a district, a worker, a theme, …). A loaded save game whose field holds a value this build does not define (a later
/// build's, or damage) keeps it as stored; the save's completion names it once in the log, and its readers leave the
/// entry out or fall back.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RowIdAttribute<TEnum> : RowIdAttribute where TEnum : struct, Enum
{
    public override Type Ids => typeof(TEnum);

    public override bool IsKnown(int value) => Enum.IsDefined((TEnum)(object)value);
}

/// <summary>The enumeration-independent part of <see cref="RowIdAttribute{TEnum}"/>, so readers can find every such field.</summary>
public abstract class RowIdAttribute : Attribute
{
    /// <summary>The enumeration whose values the field names.</summary>
    public abstract Type Ids { get; }

    /// <summary>Whether this build defines <paramref name="value"/>.</summary>
    public abstract bool IsKnown(int value);
}

/// <summary>
/// Marks an integer field whose name reads like a table's id but that names no row this build could check: an id
/// given by the backend or the season schedule, or a statistic that is only reported.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotARowIdAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
