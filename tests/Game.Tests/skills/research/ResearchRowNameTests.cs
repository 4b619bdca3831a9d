using System.Numerics;
using System.Text.Json;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.Skills.Research;
using Engine.Desktop;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Skills.Research;

/// <summary>
/// A research row's name column holds every product's name in every language without breaking a word across lines
/// (long one-word names such as German compounds once did) and without going below the smallest readable size.
/// </summary>
public sealed class ResearchRowNameTests
{
    [Fact]
    public void Every_product_name_fits_the_row_name_column_in_every_language()
    {
        using var renderer = new FontMeasuringRenderer();
        using var host = new HeadlessHost(renderer: renderer);
        using var ui = new UiSystem(host, new InputInjector());
        var canvas = UiBuilder.CreateCanvas("Screen", 0, host.Scenes.PersistentScene);
        var row = RecipeUpgradeView.Create(canvas.SceneObject, Resource.Wrench, 26);
        row.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        // Only the name is checked: the level items keep their own blank texts here.
        foreach (var item in row.Items) item.SceneObject.SetActive(false);

        var faults = new List<string>();
        foreach (var (language, name) in ProductNames())
        {
            row.NameText!.Value = name;
            // One frame lays the new name out.
            host.RunFrames(1);
            faults.AddRange(LayoutCheck.Faults(DrawnScene.Collect(host), language, new LayoutRules()).Where(f => f.Contains("/Name'")));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<(string Language, string Name)> ProductNames()
    {
        var path = Path.Combine(Engine.Assets.AssetLoader.DefaultContentRoot, "Balancing", "LocalizationEntity.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var term in doc.RootElement.GetProperty("Params").EnumerateArray())
        {
            if (!term.GetProperty("Key").GetString()!.StartsWith("ResourceSingular", StringComparison.Ordinal)) continue;
            foreach (var field in term.EnumerateObject())
                if (field.Name is not ("Key" or "Desc" or "MaxLenght" or "NumberOfVariables") && field.Value.ValueKind == JsonValueKind.String)
                    yield return (field.Name, field.Value.GetString()!);
        }
    }
}
