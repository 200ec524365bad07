using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Game.Combatants;

/// <summary>The figures of the heroes and their weapons, read at the splash so that none waits for the disk.</summary>
public sealed class SkeletonDataCache
{
    private readonly Dictionary<HeroID, SkeletonData> m_data = [], m_WeaponData = [];

    public static SkeletonDataCache Instance => Stage.Current.GetOrCreate<SkeletonDataCache>();

    public void LoadAllSkeletonData()
    {
        for (var hero = HeroID.AutoBot; hero < HeroID.COUNT; hero++)
        {
            m_data[hero] = SkeletonData.Load($"Skeletons/Character_{(int)hero + 1}_SkeletonData");
            if (hero != HeroID.Alpha_x)
                m_WeaponData[hero] = SkeletonData.Load($"Skeletons/Weapons/Weapons_Character_{(int)hero + 1}_SkeletonData");
        }
    }

    public SkeletonData GetData(HeroID id) => m_data[id];

    /// <summary>AlphaX has none: he fires a laser.</summary>
    public SkeletonData GetWeaponData(HeroID id) => m_WeaponData[id];
}
