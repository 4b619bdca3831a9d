/*
 * Dresses a table taken from a view pool for one slot. WorkstationTableTemplate hands over the
 * images, then FactoryVisualsFactory assigns both configs, the factory and the slot number before
 * it calls Initialize. Setup reads those values in three passes that don't depend on each other:
 * table and legs, number, box. The properties are plain values that nothing observes, so a later
 * change to one of them repaints nothing by itself.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.FactoryVisuals;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// The empty table of a slot not bought yet: its top and legs in the segment's look, the storage box of the slot's
/// tier and the slot's number. Event factories show their own table top and a grey box, without legs or shadow.
/// </summary>
public sealed class WorkstationTableView : AbstractView
{
    /// <summary>The grey of the event factories' boxes.</summary>
    public static readonly Color EventBoxColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Holds all the table's visible parts, one level below the view's own object.
    /// LockedWorkstationController is given this object while BackgroundCulling is given the view's
    /// own, so hiding a bought slot's table and culling by camera position don't overwrite each
    /// other.
    /// </summary>
    public SceneObject? TableParent { get; set; }
    public Image? WorkstationImage { get; set; }
    public Image? WorkstationLegsImage { get; set; }
    public Image? WorkstationWideLegsImage { get; set; }
    public Image? WorkstationShadowImage { get; set; }
    public List<Image> BoxFrontImages { get; set; } = [];
    public List<Image> BoxDetailsImages { get; set; } = [];
    public List<Image> BoxBackImages { get; set; } = [];
    public Text? SlotNumberText { get; set; }

    /// <summary>Where friends' progress markers attach.</summary>
    public SceneObject? SocialAnchor { get; set; }

    public FactoryVisualsConfig? FactoryVisualsConfig { get; set; }
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }
    public Factory Factory { get; set; }
    /// <summary>
    /// Counts from 1 across the whole floor, not per segment: with five slots to a segment, the
    /// third segment starts at 11. Unlike the configs, an unset number is not caught by Require and
    /// would paint as slot 0.
    /// </summary>
    public int SlotNumber { get; set; }

    private bool IsRegular => !Factory.IsEventFactory();

    protected override void Setup()
    {
        SetTableVisuals();
        SetSlotLabelVisuals();
        SetBoxVisuals();
    }

    private void SetTableVisuals()
    {
        var factoryVisuals = Require(FactoryVisualsConfig);
        var visuals = Require(VisualsForAllFactoriesConfig);
        if (WorkstationImage != null)
        {
            WorkstationImage.Sprite = SpriteLibrary.Get(IsRegular ? visuals.GetWorkstationTableTopSprite(SlotNumber) : factoryVisuals.EventFactoryTableTop);
            WorkstationImage.Color = factoryVisuals.GetWorkstationTableTopColor(SlotNumber);
        }
        var wide = visuals.GetUseWideTableLegs(SlotNumber);
        foreach (var legs in new[] { WorkstationLegsImage, WorkstationWideLegsImage })
            if (legs != null) SetColorWithChildren(legs, factoryVisuals.WorkstationLegsColor);
        // Both leg pairs get an explicit state, so a reused view keeps nothing from its previous
        // slot: a regular slot shows exactly one pair, an event slot neither.
        WorkstationLegsImage?.SceneObject.SetActive(IsRegular && !wide);
        WorkstationWideLegsImage?.SceneObject.SetActive(IsRegular && wide);
        WorkstationShadowImage?.SceneObject.SetActive(IsRegular);
    }

    private void SetSlotLabelVisuals()
    {
        if (SlotNumberText == null) return;
        SlotNumberText.Value = SlotNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SlotNumberText.Color = Require(FactoryVisualsConfig).SlotNumberColor;
    }

    private void SetBoxVisuals()
    {
        var factoryVisuals = Require(FactoryVisualsConfig);
        var visuals = Require(VisualsForAllFactoriesConfig);
        var front = IsRegular ? visuals.GetBoxFrontSprite(SlotNumber) : factoryVisuals.EventBoxFrontSprite;
        var back = IsRegular ? visuals.GetBoxBackSprite(SlotNumber) : factoryVisuals.EventBoxBackSprite;
        var color = IsRegular ? visuals.GetMainBoxColor(SlotNumber) : EventBoxColor;
        // Event boxes have no details; their images are still coloured below but stay inactive.
        var details = IsRegular && visuals.GetUseDetailsSprite(SlotNumber);
        foreach (var image in BoxFrontImages)
        {
            image.Sprite = SpriteLibrary.Get(front);
            image.Color = color;
        }
        foreach (var image in BoxBackImages)
        {
            image.Sprite = SpriteLibrary.Get(back);
            image.Color = color;
        }
        var detailsColor = visuals.IsInLastSegment(SlotNumber) ? visuals.LastSegmentStorageBoxDetailsColor : factoryVisuals.BoxDetailsColor;
        foreach (var image in BoxDetailsImages)
        {
            image.SceneObject.SetActive(details);
            image.Color = detailsColor;
        }
    }

    /// <summary>A pair of legs is the left leg with the right one as its child: both take the colour.</summary>
    private static void SetColorWithChildren(Image legs, Color color)
    {
        foreach (var leg in legs.SceneObject.GetComponentsInChildren<Image>()) leg.Color = color;
        // Set explicitly so that the left leg takes the colour whether or not the search above
        // includes the object it starts from.
        legs.Color = color;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }

    /// <summary>
    /// Fails early with the object's name, for example "Workstation Table 7: the table is missing
    /// its FactoryVisualsConfig."
    /// </summary>
    private T Require<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"{SceneObject.Name}: the table is missing its {typeof(T).Name}.");
}
