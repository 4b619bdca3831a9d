using _Scripts.Core.Mvc;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The HUD's templates and the bar background of each HUD colour.</summary>
public sealed class HudConfig : AbstractConfig
{
    public Template<HudView> HudPrefab { get; init; } = HudTemplates.Hud;
    public Template<HudBubbleSystemView> HudBubbleSystemPrefab { get; init; } = HudTemplates.BubbleSystem;
    public Template<UnopenedChestsBubbleView> UnopenedChestsBubbleViewPrefab { get; init; } = HudTemplates.UnopenedChestsBubble;

    public IReadOnlyList<HudTypeSetting> HudTypeSettings { get; init; } =
    [
        new(HudType.Gold, SpriteLibrary.Get("BarGold")),
        new(HudType.Blue, SpriteLibrary.Get("BarBlue")),
        // The bars of the floor, the map and the child scenes: shaded plates whose shadow faces the play area.
        new(HudType.Gray, SpriteLibrary.Get("HudBandTop"), SpriteLibrary.Get("HudBandBottom")),
        new(HudType.Orange, SpriteLibrary.Get("BarOrange")),
    ];

    /// <summary>The background of the first setting of that colour; a colour without a setting fails.</summary>
    public Sprite GetBackgroundImage(HudType hudType) => HudTypeSettings.First(s => s.HudType == hudType).BackgroundImage;

    /// <summary>The bottom bar's background of that colour: its own if it has one, else the top bar's.</summary>
    public Sprite GetBottomBackgroundImage(HudType hudType)
    {
        var setting = HudTypeSettings.First(s => s.HudType == hudType);
        return setting.BottomBackgroundImage ?? setting.BackgroundImage;
    }
}
