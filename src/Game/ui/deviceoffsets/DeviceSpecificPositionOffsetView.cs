/*
 * Turns a feature's value into one change of a rect transform or of the view's scale. The base
 * class's Setup calls ApplyFeature for each model, and the switch picks which property to write.
 * Some cases replace both coordinates, while others keep the one they do not own.
 */
using System.Numerics;
using Engine.UI;

namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>Applies one layout feature's value to a rect transform: a position, a padding, a height or a scale.</summary>
public sealed class DeviceSpecificPositionOffsetView : AbstractDeviceSpecificView
{
    /// <summary>
    /// Read by DeviceSpecificFactory to choose the model. Left unset it is 0, which is no member of
    /// the enum, so the config lookup throws.
    /// </summary>
    public DeviceSpecificFeature DeviceSpecificFeature { get; set; }
    public RectTransform? RectTransform { get; set; }

    public override void ApplyFeature(DeviceSpecificFeature deviceSpecificFeature, double value)
    {
        // An assigned rect wins over the one on the view's own object. One is required even for
        // the scale case, which writes to the view's own Transform instead.
        var rect = RectTransform ?? GetComponent<RectTransform>() ?? throw new InvalidOperationException(SceneObject.Name + ": DeviceSpecificPositionOffsetView has no rect transform.");
        var v = (float)value;
        switch (deviceSpecificFeature)
        {
            case DeviceOffsets.DeviceSpecificFeature.TopHudHeightOffset:
            case DeviceOffsets.DeviceSpecificFeature.PrestigeButton:
                rect.AnchoredPosition = new Vector2(0, v);
                break;
            case DeviceOffsets.DeviceSpecificFeature.MapCloseButtonTopLeftPadding:
                rect.AnchoredPosition = new Vector2(v, v);
                break;
            case DeviceOffsets.DeviceSpecificFeature.TopHudHeight:
            case DeviceOffsets.DeviceSpecificFeature.BottomHudHeight:
                // Only the height changes; the width stays as laid out.
                rect.SizeDelta = rect.SizeDelta with { Y = v };
                break;
            case DeviceOffsets.DeviceSpecificFeature.SkillTreeCoseButtonSmallScale:
                // A z scale of 0 would flatten the button; the scale is uniform in x and y and stays 1 in z.
                Transform.LocalScale = new Vector3(v, v, 1);
                break;
            case DeviceOffsets.DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding:
                // The vertical padding is half the horizontal one: 30 gives (30, 15).
                rect.AnchoredPosition = new Vector2(v, v * 0.5f);
                break;
            case DeviceOffsets.DeviceSpecificFeature.BottomHudOffset:
            case DeviceOffsets.DeviceSpecificFeature.SkillTreeUpgradeBottom:
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = v };
                break;
            case DeviceOffsets.DeviceSpecificFeature.PrestigeMapPanelOffset:
                rect.OffsetMax = rect.OffsetMax with { Y = v };
                break;
            // A feature without a case fails loudly instead of leaving the layout silently
            // unchanged.
            default:
                throw new ArgumentException("No action for this device specific feature " + deviceSpecificFeature);
        }
    }
}
