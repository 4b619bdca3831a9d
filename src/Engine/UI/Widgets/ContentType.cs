namespace Engine.UI;

/// <summary>Which characters an input field accepts.</summary>
public enum ContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,
    Name,

    /// <summary>Any characters, shown as asterisks.</summary>
    Password,
}
