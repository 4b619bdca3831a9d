namespace _Scripts.Core.Collections;

/// <summary>A text tag on an enum member for the names that outside services expect.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public class StringRepresentationAttribute(string value) : Attribute
{
    private readonly string _value = value;

    public string Value => _value;
}
