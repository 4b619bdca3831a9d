namespace _Scripts.Core.Mvc;

/// <summary>Marks a configuration field that editors show without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
