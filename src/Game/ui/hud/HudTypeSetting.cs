using Engine.Rendering;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The bars' background of one HUD colour.</summary>
public sealed record HudTypeSetting(HudType HudType, Sprite BackgroundImage);
