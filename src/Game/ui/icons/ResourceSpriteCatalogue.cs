using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Draws the resource icons: one shape and colour per kind of good (told by the resource's name), with the
/// resource's first letters on it so each one reads apart. The grey-scale icon is the same shape in light grey, to
/// be tinted by a research level's colour; event resources take their theme's colour.
/// </summary>
public static class ResourceSpriteCatalogue
{
    private static readonly (ResourceIconCategory Category, string[] Words)[] Keywords =
    [
        (ResourceIconCategory.Food, ["food", "cake", "candy", "bread", "fruit", "milk", "sugar", "flour", "egg", "chocolate", "coffee", "tea", "pizza", "cookie", "honey"]),
        (ResourceIconCategory.Vehicle, ["boat", "car", "bicycle", "camper", "submarine", "truck", "plane", "bus", "train", "scooter", "rollerblade", "motor", "skate", "kart", "jet", "rocket", "ship", "tractor"]),
        (ResourceIconCategory.Device, ["calculator", "printer", "projector", "radio", "screen", "mouse", "keyboard", "headset", "toaster", "phone", "computer", "camera", "machine", "device", "tv", "console", "walkie", "speaker", "guitar", "piano", "drum", "violin", "lamp", "fridge", "oven", "watch", "robot"]),
        (ResourceIconCategory.Part, ["pipe", "screw", "circuit", "gear", "wheel", "engine", "turbine", "battery", "chip", "bolt", "spring", "wrench", "can", "magnet", "cable", "steering", "glass", "board", "string", "key"]),
        (ResourceIconCategory.RawMaterial, ["ore", "oil", "barrel", "wood", "cotton", "sand", "coal", "clay", "rubber", "log", "stone", "plastic", "fuel", "seed", "water", "claves"]),
        (ResourceIconCategory.Metal, ["steel", "iron", "copper", "alumin", "metal", "plate", "gold", "silver", "wire", "titan", "carbon"]),
        (ResourceIconCategory.Textile, ["fabric", "thread", "cloth", "shirt", "dress", "shoe", "hat", "bag", "paper", "carpet", "leather", "wool", "jacket", "sofa", "chair", "table", "bed", "furniture", "ball", "racket"]),
    ];

    public static ResourceIconCategory CategoryOf(string resourceName)
    {
        var key = resourceName.ToLowerInvariant();
        foreach (var (category, words) in Keywords)
            if (words.Any(w => key.Contains(w, StringComparison.Ordinal))) return category;
        return ResourceIconCategory.Other;
    }

    public static (SpriteShape Shape, Color Fill) Look(ResourceIconCategory category) => category switch
    {
        ResourceIconCategory.RawMaterial => (SpriteShape.Triangle, SpriteLibrary.Wood),
        ResourceIconCategory.Metal => (SpriteShape.Diamond, SpriteLibrary.Silver),
        ResourceIconCategory.Part => (SpriteShape.Ring, SpriteLibrary.Blue),
        ResourceIconCategory.Device => (SpriteShape.RoundedRectangle, SpriteLibrary.Teal),
        ResourceIconCategory.Vehicle => (SpriteShape.Arrow, SpriteLibrary.Red),
        ResourceIconCategory.Textile => (SpriteShape.Circle, SpriteLibrary.Pink),
        ResourceIconCategory.Food => (SpriteShape.Star, SpriteLibrary.Orange),
        _ => (SpriteShape.Circle, SpriteLibrary.Purple),
    };

    public static Sprite Build(string resourceName, ResourceIconType iconType, Color? themeColor = null)
    {
        var (shape, fill) = Look(CategoryOf(resourceName));
        var glyph = Glyph(resourceName);
        return iconType == ResourceIconType.Base
            ? new Sprite("Resource_" + resourceName, shape, themeColor ?? fill, Color.White, glyph)
            : new Sprite("Resource_" + resourceName + "_Grayscale", shape, new Color(0.86f, 0.86f, 0.86f), SpriteLibrary.Ink, glyph);
    }

    private static string Glyph(string name)
    {
        var letters = name.Where(char.IsLetter).ToArray();
        if (letters.Length == 0) return "?";
        var capitals = letters.Where(char.IsUpper).Take(2).ToArray();
        return capitals.Length == 2 ? new string(capitals) : new string(letters.Take(2).ToArray());
    }
}
