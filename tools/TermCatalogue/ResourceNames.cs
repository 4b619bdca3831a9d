using System.Text.RegularExpressions;

namespace TermCatalogue;

/// <summary>
/// The singular and plural names of every resource. A regular resource's key is "ResourceSingular"/"ResourcePlural"
/// followed by its member name, or by the shared name of <see cref="KeyNames"/>; its English name is the key name
/// split into words ("CoffeeMachine" gives "Coffee Machine"), unless <see cref="Names"/> spells it otherwise, and
/// the plural follows the English rules for the last word (mass nouns in <see cref="SameInPlural"/> keep their form).
/// The event resources of the four event factories have the key names of <see cref="EventResources"/>.
/// </summary>
public static class ResourceNames
{
    /// <summary>Resources whose keys use another name: member → (singular key name, plural key name).</summary>
    public static readonly Dictionary<string, (string Singular, string Plural)> KeyNames = new()
    {
        ["RubberDistrict1"] = ("Rubber", "Rubber"),
        ["SteeringWheel"] = ("Wheel", "SteeringWheel"),
        ["Plastic2"] = ("Plastic", "Plastic"),
        ["PlasticBrick"] = ("BuildingBrick", "BuildingBrick"),
        ["SteelDistrict4"] = ("Steel", "Steel"),
        ["SteelDistrict2"] = ("Steel", "Steel"),
        ["Goggles"] = ("Googles", "Googles"),
        ["WoodDistrict4"] = ("Wood", "Wood"),
        ["WoodDistrict5"] = ("Wood", "Wood"),
        ["WoodDistrict6"] = ("Wood", "Wood"),
        ["Snowboard"] = ("SnowBoard", "SnowBoard"),
        ["EngineDistrict4"] = ("Engine", "Engine"),
        ["Atv"] = ("ATV", "ATV"),
        ["MetalDistrict5"] = ("Metal", "Metal"),
        ["FabricDistrict6"] = ("Fabric", "Fabric"),
        ["OvenGlove"] = ("OvenGloves", "OvenGloves"),
        ["ElectricDeviceDistrict6"] = ("ElectricDevice", "ElectricDevice"),
        ["Mp3Player"] = ("MP3", "MP3"),
        ["VrHeadset"] = ("VRHeadset", "VRHeadset"),
        ["Train"] = ("Boxcar", "Boxcar"),
    };

    /// <summary>Key names whose words are not the split key name: key name → (singular, plural).</summary>
    public static readonly Dictionary<string, (string Singular, string Plural)> Names = new()
    {
        ["Googles"] = ("Goggles", "Goggles"),
        ["MP3"] = ("MP3 Player", "MP3 Players"),
        ["SnowBoard"] = ("Snowboard", "Snowboards"),
        ["AbcBlock"] = ("ABC Block", "ABC Blocks"),
        ["SoftBall"] = ("Softball", "Softballs"),
        ["SuperSonicAircraft"] = ("Supersonic Jet", "Supersonic Jets"),
        ["OvenGloves"] = ("Oven Glove", "Oven Gloves"),
        ["Mouse"] = ("Mouse", "Mice"),
        ["GingerbreadMan"] = ("Gingerbread Man", "Gingerbread Men"),
        ["Cards"] = ("Deck of Cards", "Decks of Cards"),
        ["RcCar"] = ("RC Car", "RC Cars"),
        ["Yoyo"] = ("Yo-yo", "Yo-yos"),
        ["Hotdog"] = ("Hot Dog", "Hot Dogs"),
        ["Bookshelf"] = ("Bookshelf", "Bookshelves"),
        ["SailBoard"] = ("Sailboard", "Sailboards"),
        ["Formula1Car"] = ("Formula 1 Car", "Formula 1 Cars"),
        ["TV"] = ("TV", "TVs"),
        ["ATV"] = ("ATV", "ATVs"),
        ["VRHeadset"] = ("VR Headset", "VR Headsets"),
        ["Dice"] = ("Dice", "Dice"),
        ["Wheel"] = ("Wheel", "Wheels"),
        ["Jetpack"] = ("Jetpack", "Jetpacks"),
        ["Pancakes"] = ("Pancakes", "Pancakes"),
        ["MedBay"] = ("Med Bay", "Med Bays"),
    };

    /// <summary>Names that read the same in singular and plural.</summary>
    public static readonly HashSet<string> SameInPlural = new()
    {
        "IronOre", "Steel", "Copper", "Plastic", "Iron", "Rubber", "CarbonFiber", "Fuel", "Paper", "Wood", "Cotton",
        "Wool", "Metal", "Fabric", "Thread", "Aluminium", "Brass", "Ebony", "Kapok", "Chipboard", "Strings", "Origami",
        "Milk", "IceCream", "Fries", "Pasta", "Lasagna", "Fish", "Sushi", "Nylon", "Foil", "SpaceFood", "Wheat", "Bread",
        "Meat", "Stone", "Gold", "Sugar", "Gelatine", "FruitJelly", "Licorice", "Pudding", "Flour", "Dough", "Chocolate",
        "CottonCandy", "BakedFish", "CopperWire", "Claves", "Castanets", "Maracas", "Bongos", "Drums", "Bagpipes",
        "Skis", "Fins", "Wedges", "FishSticks", "Cymbals", "ChocolateSticks",
    };

    /// <summary>The key names of the event resources 1001 to 1030, per event factory.</summary>
    public static readonly Dictionary<string, string[]> EventResources = new()
    {
        ["Food"] = ["Milk", "IceCream", "Milkshake", "Cupcake", "Cake", "Egg", "Macaron", "Pancakes", "Waffle", "Crepe", "Potato", "Wedges", "Fries", "BakedPotato", "PotatoChip", "Meat", "Hotdog", "Steak", "Burger", "Kebab", "Wheat", "Bread", "Pizza", "Pasta", "Lasagna", "Fish", "Sushi", "BakedFish", "FishSticks", "TunaSteak"],
        ["Space"] = ["Nylon", "Helmet", "SpaceSuit", "Parachute", "SpaceCapsule", "Circuit", "FlightComputer", "RoboticArm", "Drone", "Rover", "Foil", "MoonLander", "MoonBuggy", "SpaceFood", "SurvivalKit", "MetalPlate", "Jetpack", "OxygenTank", "MedBay", "CryogenicChamber", "CopperWire", "Antenna", "SpaceDish", "Rocket", "SpaceShuttle", "ControlPanel", "LaunchStation", "SolarPanel", "SpaceProbe", "SpaceStation"],
        ["Medieval"] = ["Wool", "JesterHat", "Hennin", "Corset", "Gown", "Steel", "Shield", "Gauntlet", "Helmet", "Breastplate", "Wood", "Flute", "Fanfare", "LyreHarp", "Lute", "Metal", "DrinkingHorn", "Candlestick", "Chalice", "Throne", "Stone", "Wall", "Gate", "Tower", "Castle", "Gold", "Ring", "Scepter", "Tiara", "Crown"],
        ["Candy"] = ["Sugar", "CottonCandy", "CandyCane", "Bonbon", "Lollipop", "Gelatine", "FruitJelly", "Licorice", "Marshmallow", "Pudding", "Milk", "IceCream", "Milkshake", "Pancakes", "Crepe", "Flour", "Donut", "Macaron", "Cupcake", "Cake", "Chocolate", "ChocolateBar", "Truffle", "ChocolateSticks", "ChocolateFountain", "Dough", "CinnamonSwirl", "Cookie", "GingerbreadMan", "GingerbreadHouse"],
    };

    /// <summary>The rows of every resource name, regular resources first, each key once.</summary>
    public static List<TermRow> Rows(string resourceEnumSource)
    {
        var rows = new List<TermRow>();
        var keys = new HashSet<string>();
        void Add(string key, string text, string description)
        {
            if (keys.Add(key)) rows.Add(new TermRow(key, text, description));
        }
        foreach (Match m in Regex.Matches(File.ReadAllText(resourceEnumSource), @"^\s*(\w+)\s*=\s*(\d+)\s*,", RegexOptions.Multiline))
        {
            var member = m.Groups[1].Value;
            if (int.Parse(m.Groups[2].Value) > 252) continue;
            var (singularName, pluralName) = KeyNames.TryGetValue(member, out var shared) ? shared : (member, member);
            Add("ResourceSingular" + singularName, Singular(singularName), "Resources: name of one item");
            Add("ResourcePlural" + pluralName, Plural(pluralName), "Resources: name of several items");
        }
        foreach (var (factory, names) in EventResources)
            foreach (var name in names)
            {
                Add("ResourceSingular" + name, Singular(name), $"Resources of the {factory.ToLowerInvariant()} event factory: name of one item");
                Add("ResourcePlural" + name, Plural(name), $"Resources of the {factory.ToLowerInvariant()} event factory: name of several items");
            }
        if (rows.Count == 0) throw new InvalidDataException("No resources found in " + resourceEnumSource);
        return rows;
    }

    public static string Singular(string keyName) => Names.TryGetValue(keyName, out var n) ? n.Singular : Words(keyName);

    public static string Plural(string keyName)
    {
        if (Names.TryGetValue(keyName, out var n)) return n.Plural;
        var words = Words(keyName);
        if (SameInPlural.Contains(keyName)) return words;
        if (keyName == "SteeringWheel") return "Steering Wheels";
        if (Regex.IsMatch(words, "(s|x|z|ch|sh)$")) return words + "es";
        if (Regex.IsMatch(words, "[^aeiou]y$")) return words[..^1] + "ies";
        if (words.EndsWith("Potato", StringComparison.Ordinal)) return words + "es";
        return words + "s";
    }

    /// <summary>"CoffeeMachine" → "Coffee Machine", "VRHeadset" → "VR Headset", "Formula1Car" → "Formula 1 Car".</summary>
    public static string Words(string name) =>
        Regex.Replace(name, "(?<=[a-z])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])|(?<=[A-Za-z])(?=[0-9])|(?<=[0-9])(?=[A-Za-z])", " ");
}
