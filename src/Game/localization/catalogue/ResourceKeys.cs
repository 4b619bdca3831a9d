using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Services.Localization.Catalogue;

/// <summary>
/// The term keys of resource names. A regular resource's key is "ResourceSingular"/"ResourcePlural" and its member
/// name, except for the resources that share a name with another one; the event resources 1001 to 1030 mean other
/// goods in each event factory.
/// </summary>
public static class ResourceKeys
{
    private static readonly Dictionary<Resource, (string Singular, string Plural)> SharedNames = new()
    {
        [Resource.RubberDistrict1] = ("Rubber", "Rubber"),
        [Resource.SteeringWheel] = ("Wheel", "SteeringWheel"),
        [Resource.Plastic2] = ("Plastic", "Plastic"),
        [Resource.PlasticBrick] = ("BuildingBrick", "BuildingBrick"),
        [Resource.SteelDistrict4] = ("Steel", "Steel"),
        [Resource.SteelDistrict2] = ("Steel", "Steel"),
        [Resource.Goggles] = ("Googles", "Googles"),
        [Resource.WoodDistrict4] = ("Wood", "Wood"),
        [Resource.WoodDistrict5] = ("Wood", "Wood"),
        [Resource.WoodDistrict6] = ("Wood", "Wood"),
        [Resource.Snowboard] = ("SnowBoard", "SnowBoard"),
        [Resource.EngineDistrict4] = ("Engine", "Engine"),
        [Resource.Atv] = ("ATV", "ATV"),
        [Resource.MetalDistrict5] = ("Metal", "Metal"),
        [Resource.FabricDistrict6] = ("Fabric", "Fabric"),
        [Resource.OvenGlove] = ("OvenGloves", "OvenGloves"),
        [Resource.ElectricDeviceDistrict6] = ("ElectricDevice", "ElectricDevice"),
        [Resource.Mp3Player] = ("MP3", "MP3"),
        [Resource.VrHeadset] = ("VRHeadset", "VRHeadset"),
        [Resource.Train] = ("Boxcar", "Boxcar"),
    };

    /// <summary>Names of the event resources 1001 to 1030 in the food event factory.</summary>
    public static readonly string[] Food = ["Milk", "IceCream", "Milkshake", "Cupcake", "Cake", "Egg", "Macaron", "Pancakes", "Waffle", "Crepe", "Potato", "Wedges", "Fries", "BakedPotato", "PotatoChip", "Meat", "Hotdog", "Steak", "Burger", "Kebab", "Wheat", "Bread", "Pizza", "Pasta", "Lasagna", "Fish", "Sushi", "BakedFish", "FishSticks", "TunaSteak"];

    /// <summary>Names of the event resources 1001 to 1030 in the space event factory.</summary>
    public static readonly string[] Space = ["Nylon", "Helmet", "SpaceSuit", "Parachute", "SpaceCapsule", "Circuit", "FlightComputer", "RoboticArm", "Drone", "Rover", "Foil", "MoonLander", "MoonBuggy", "SpaceFood", "SurvivalKit", "MetalPlate", "Jetpack", "OxygenTank", "MedBay", "CryogenicChamber", "CopperWire", "Antenna", "SpaceDish", "Rocket", "SpaceShuttle", "ControlPanel", "LaunchStation", "SolarPanel", "SpaceProbe", "SpaceStation"];

    /// <summary>Names of the event resources 1001 to 1030 in the medieval event factory.</summary>
    public static readonly string[] Medieval = ["Wool", "JesterHat", "Hennin", "Corset", "Gown", "Steel", "Shield", "Gauntlet", "Helmet", "Breastplate", "Wood", "Flute", "Fanfare", "LyreHarp", "Lute", "Metal", "DrinkingHorn", "Candlestick", "Chalice", "Throne", "Stone", "Wall", "Gate", "Tower", "Castle", "Gold", "Ring", "Scepter", "Tiara", "Crown"];

    /// <summary>Names of the event resources 1001 to 1030 in the candy event factory.</summary>
    public static readonly string[] Candy = ["Sugar", "CottonCandy", "CandyCane", "Bonbon", "Lollipop", "Gelatine", "FruitJelly", "Licorice", "Marshmallow", "Pudding", "Milk", "IceCream", "Milkshake", "Pancakes", "Crepe", "Flour", "Donut", "Macaron", "Cupcake", "Cake", "Chocolate", "ChocolateBar", "Truffle", "ChocolateSticks", "ChocolateFountain", "Dough", "CinnamonSwirl", "Cookie", "GingerbreadMan", "GingerbreadHouse"];

    /// <summary>The key of a regular resource (values 1 to 252).</summary>
    public static string Regular(Resource resource, bool usePlural)
    {
        var (singular, plural) = SharedNames.TryGetValue(resource, out var shared) ? shared : (resource.ToString(), resource.ToString());
        return usePlural ? "ResourcePlural" + plural : "ResourceSingular" + singular;
    }
}
