using Engine.Rendering;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The bars' backgrounds of one HUD colour: the top bar's and, when it differs, the bottom bar's.</summary>
public sealed record HudTypeSetting(HudType HudType, Sprite BackgroundImage, Sprite? BottomBackgroundImage = null);
