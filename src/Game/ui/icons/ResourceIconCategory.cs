namespace _Scripts.Entities.Ui;

/// <summary>The kinds of goods, each drawn with its own shape and colour.</summary>
public enum ResourceIconCategory
{
    RawMaterial,
    Metal,
    Part,
    Device,
    Vehicle,
    Textile,
    Food,
    Other,
}
