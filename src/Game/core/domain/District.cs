namespace _Scripts.Core.Domain;

/// <summary>The six regular districts and the event districts.</summary>
public enum District
{
    GeneralDistrict = 1,
    AutomotiveDistrict = 2,
    ToyDistrict = 3,
    SportDistrict = 4,
    MusicDistrict = 5,
    FurnitureDistrict = 6,
    FoodEventDistrict = 1000,
    SpaceEventDistrict = 2000,
    MedievalEventDistrict = 3000,
    CandyEventDistrict = 4000,
}
