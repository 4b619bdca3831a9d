using _Scripts.Core.Domain;
using _Scripts.Core.Goals.AchievementTracking;
using _Scripts.Core.Mvc;
using _Scripts.Services.Online.AchievementTracking;
using R3;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>
/// Reports the milestones of the open factory to the platform: in the first factory of a regular district, 5, 10, 15
/// and 20 unlocked workstations; and owning the first factory of districts 2 to 6. Each milestone reached is reported
/// whenever its source reports (at once when built, and on every later change). Signed out, nothing is reported.
/// </summary>
public sealed class AchievementController : AbstractController
{
    public static readonly int[] SlotMilestones = [5, 10, 15, 20];

    /// <summary>The four slot achievements of each district's first factory, in the order of <see cref="SlotMilestones"/>.</summary>
    public static readonly IReadOnlyDictionary<District, Achievements[]> SlotAchievements = new Dictionary<District, Achievements[]>
    {
        [District.GeneralDistrict] = [Achievements.GeneralFactoryWorkstation5Unlocked, Achievements.GeneralFactoryWorkstation10Unlocked, Achievements.GeneralFactoryWorkstation15Unlocked, Achievements.GeneralFactoryWorkstation20Unlocked],
        [District.AutomotiveDistrict] = [Achievements.TransportFactoryWorkstation5Unlocked, Achievements.TransportFactoryWorkstation10Unlocked, Achievements.TransportFactoryWorkstation15Unlocked, Achievements.TransportFactoryWorkstation20Unlocked],
        [District.ToyDistrict] = [Achievements.ToyFactoryWorkstation5Unlocked, Achievements.ToyFactoryWorkstation10Unlocked, Achievements.ToyFactoryWorkstation15Unlocked, Achievements.ToyFactoryWorkstation20Unlocked],
        [District.SportDistrict] = [Achievements.SportFactoryWorkstation5Unlocked, Achievements.SportFactoryWorkstation10Unlocked, Achievements.SportFactoryWorkstation15Unlocked, Achievements.SportFactoryWorkstation20Unlocked],
        [District.MusicDistrict] = [Achievements.MusicFactoryWorkstation5Unlocked, Achievements.MusicFactoryWorkstation10Unlocked, Achievements.MusicFactoryWorkstation15Unlocked, Achievements.MusicFactoryWorkstation20Unlocked],
        [District.FurnitureDistrict] = [Achievements.FurnitureFactoryWorkstation5Unlocked, Achievements.FurnitureFactoryWorkstation10Unlocked, Achievements.FurnitureFactoryWorkstation15Unlocked, Achievements.FurnitureFactoryWorkstation20Unlocked],
    };

    public static readonly IReadOnlyDictionary<Factory, Achievements> OwnershipAchievements = new Dictionary<Factory, Achievements>
    {
        [Factory.D2_F0_PipesFactory] = Achievements.TransportFactoryUnlocked,
        [Factory.D3_F0_PaperFactory] = Achievements.ToyFactoryUnlocked,
        [Factory.D4_F0_SteelFactory] = Achievements.SportFactoryUnlocked,
        [Factory.D5_F0_ClavesFactory] = Achievements.MusicFactoryUnlocked,
        [Factory.D6_F0_FabricFactory] = Achievements.FurnitureFactoryUnlocked,
    };

    private readonly AchievementModel _model;
    private readonly IPlatformAchievementsService _platform;

    public AchievementController(AchievementModel model, Factory openFactory, ReadOnlyReactiveProperty<int> openFactorySlots,
        IReadOnlyDictionary<Factory, ReadOnlyReactiveProperty<bool>> factoryOwnerships, IPlatformAchievementsService platform)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        ArgumentNullException.ThrowIfNull(openFactorySlots);
        ArgumentNullException.ThrowIfNull(factoryOwnerships);
        SetupFactoryAchievements(openFactory, openFactorySlots);
        SetupOwnershipAchievement(factoryOwnerships);
    }

    /// <summary>The district milestones: each is reported whenever its first factory is owned.</summary>
    private void SetupOwnershipAchievement(IReadOnlyDictionary<Factory, ReadOnlyReactiveProperty<bool>> factoryOwnerships)
    {
        foreach (var (factory, achievement) in OwnershipAchievements)
            if (factoryOwnerships.TryGetValue(factory, out var owned))
                owned.Where(o => o).Subscribe(_ => ActivateAchievement(achievement)).AddTo(Disposer);
    }

    private void SetupFactoryAchievements(Factory openFactory, ReadOnlyReactiveProperty<int> slots)
    {
        if (openFactory.IsEventFactory()) return;
        var district = openFactory.ToDistrict();
        if (district.GetFirstFactory() != openFactory || !SlotAchievements.TryGetValue(district, out var achievements)) return;
        for (var i = 0; i < SlotMilestones.Length; i++)
        {
            var milestone = SlotMilestones[i];
            var achievement = achievements[i];
            slots.Where(level => level >= milestone).Subscribe(_ => ActivateAchievement(achievement)).AddTo(Disposer);
        }
    }

    public void ActivateAchievement(Achievements achievement)
    {
        if (!_platform.IsSignedIn) return;
        _platform.ReportProgress(_model.GetAchievementId(achievement), 100.0, SocialAchievementCallback);
    }

    /// <summary>The platform's answer to a report; a failed report is sent again at a later build or milestone.</summary>
    private static void SocialAchievementCallback(bool reported) { }
}
