using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The marker over an island that tells what can be done there: a workstation that can be bought (not the one behind
/// the next barrier, and not before the second slot), or an area behind a barrier that is being unlocked (with its time
/// left) or has been unlocked. On the highlighted island it spells this out on a banner; elsewhere it shows the icon.
/// </summary>
public sealed class FactoryProgressMarkerView : AbstractView
{
    public Image? MarkerIconImage { get; set; }
    public Text? MarkerText { get; set; }
    public Image? BackgroundImage { get; set; }

    public HighlightedFactoryIslandModel? HighlightedFactoryIslandModel { get; set; }
    public FactoryProgressMarkerConfig? Config { get; set; }
    public BarrierUnlockAccumulationModel? BarrierUnlockAccumulationModel { get; set; }
    public LevelModel? SlotsLevelModel { get; set; }
    public Factory Factory { get; set; }
    public R3.FrameProvider? FrameProvider { get; set; }

    protected override void Setup()
    {
        var slots = SlotsLevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": the marker has no slots model.");
        var barrier = BarrierUnlockAccumulationModel ?? throw new InvalidOperationException(SceneObject.Name + ": the marker has no barrier progress.");
        SceneObject.SetActive(false);
        var changes = Observable.Merge(slots.LevelUpAvailable.AsUnitObservable(), slots.Level.AsUnitObservable(), barrier.IsUnlocking.AsUnitObservable(),
            barrier.IsCompleted.AsUnitObservable(), barrier.RemainingSeconds.Where(_ => barrier.IsUnlocking.CurrentValue).AsUnitObservable());
        if (FrameProvider != null) changes = changes.ThrottleLastFrame(1, FrameProvider);
        changes.Subscribe(_ => UpdateMarker()).AddTo(Disposer!);
        HighlightedFactoryIslandModel?.SelectedFactory.Subscribe(_ => UpdateMarker()).AddTo(Disposer!);
        UpdateMarker();
    }

    public bool IsExpanded => !Factory.IsEventFactory() && HighlightedFactoryIslandModel != null && HighlightedFactoryIslandModel.SelectedFactory.CurrentValue == Factory;

    /// <summary>Whether the next slot is a workstation that can be bought: not the one closed by the next barrier, and from the second slot on.</summary>
    public static bool IsWorkstationUnlockable(int level, int nextBarrierId) => (level % 5 != 0 || level / 5 != nextBarrierId) && level > 1;

    public void UpdateMarker()
    {
        if (SlotsLevelModel == null || BarrierUnlockAccumulationModel == null || Config == null) return;
        var expanded = IsExpanded;
        BackgroundImage?.SceneObject.SetActive(expanded);
        MarkerText?.SceneObject.SetActive(expanded);
        var barrier = BarrierUnlockAccumulationModel;
        var unlocking = barrier.IsUnlocking.CurrentValue;
        var completed = barrier.IsCompleted.CurrentValue;
        var level = SlotsLevelModel.Level.CurrentValue;
        if (SlotsLevelModel.LevelUpAvailable.CurrentValue && !unlocking && !completed && IsWorkstationUnlockable(level, barrier.NextBarrierId.CurrentValue))
            Show(LocalizationService.WorkstationUnlockable(), Config.WorkstationAvailableIcon);
        else if (unlocking || completed)
            Show(completed ? LocalizationService.AreaUnlocked(Config.AreaUnlocked) : LocalizationService.BarrierUnlocking(barrier.RemainingSeconds.CurrentValue, Config.AreaUnlockingTime),
                completed ? Config.BarrierUnlockedIcon : Config.BarrierUnlockingIcon);
        else SceneObject.SetActive(false);
    }

    private void Show(string text, string icon)
    {
        SceneObject.SetActive(true);
        if (MarkerText != null) MarkerText.Value = text;
        if (MarkerIconImage != null) MarkerIconImage.Sprite = Engine.Rendering.SpriteLibrary.Get(icon);
    }

    protected override void Localize() => UpdateMarker();

    protected override void OnDispose() { }
}
