/*
 * Numbers the flying particles from 0 to 16: 0 to 10 are cash of the factories, 11 to 16 the other
 * rewards. An unset value reads as GeneralFactoryCash.
 */
namespace _Scripts.Core.Ui.Particles;

/// <summary>What flies to a counter; selects the particle's icon.</summary>
public enum FlyingParticleType
{
    GeneralFactoryCash = 0,
    AutomotiveFactoryCash = 1,
    ToyFactoryCash = 2,
    SportFactoryCash = 3,
    MusicFactoryCash = 4,
    FurnitureFactoryCash = 5,
    FactorySevenCash = 6,
    FoodEventFactoryCash = 7,
    SpaceEventFactoryCash = 8,
    MedievalEventFactoryCash = 9,
    CandyEventFactoryCash = 10,
    SuperCash = 11,
    SkillPoint = 12,
    PrestigeStar = 13,
    EventTickets = 14,
    SuperGems = 15,
    SeasonPoints = 16,
}
