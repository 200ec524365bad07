/*
 * Loads, creates, repairs and writes the one PlayerData that the class's other members work on.
 * GetData or CreateNewData has to run before them, because they reach through playerData without a
 * null check. DoubleCheckDataTracking then brings the lists up to the size of the current tables,
 * so a save made with fewer rows stays usable. Changes live in memory until SaveData writes the
 * whole tree.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>Keeps the saved player in memory, and as one JSON text in the preference store.</summary>
public sealed partial class PlayerDataLocal : PlayerDataDAO
{
    public const string Key = "Data";

    private static readonly int[] StartingHeroes = [1, 8];

    private PlayerData playerData = null!;

    private PlayerInfo Info => playerData.playerInfo;
    private PlayerInventory Inventory => playerData.playerInventory;
    private PlayerSetting Setting => playerData.playerSetting;
    private PlayerSave Save => playerData.playerSave;
    private List<int> Counters => playerData.dataTracking.lsTracking;

    /// <summary>
    /// Null means there is no save, or that neither the text nor a previous copy could be read;
    /// playerData is then left as it was.
    /// </summary>
    public PlayerData? GetData()
    {
        if (!Prefs.HasKey(Key) || (SaveFormat.Read(Prefs.GetString(Key)) ?? Recover()) is not { } stored) return null;
        return playerData = stored;
    }

    public void SaveData()
    {
        Prefs.SetString(Key, SaveFormat.Write(playerData));
        Prefs.Save();
    }

    public void CreateNewData() => playerData = new PlayerData();

    public void SetListHero()
    {
        var added = AddMissing(GetListHero(), ConfigManager.configHero.records, hero => hero.id, NewRecords.Hero);
        // Only heroes added just now are raised, so a repeated call does not raise the starting
        // heroes again. No fragments are spent.
        foreach (var heroId in StartingHeroes.Intersect(added)) AddLevelHero(heroId, 0);
    }

    public void CreateListAchievementData() =>
        AddMissing(GetListAchievement(), ConfigManager.configAchievement.records, record => record.id, NewRecords.Achievement);

    public void DoubleCheckDataTracking()
    {
        while (Counters.Count < (int)TrackingIndex.COUNT) Counters.Add(0);
        while (Save.lsRewardBattle.Count < ConfigManager.configRewardBattle.records.Count) Save.lsRewardBattle.Add(new());
        // This has to precede the loop below, where Hero throws for a row without a record.
        SetListHero();
        CreateListAchievementData();

        // Skills start at level 1, so one at level 0 was absent from the text.
        foreach (var row in ConfigManager.configHero.records)
            if (Hero(row.id) is { skill.level: 0 } hero) hero.skill = NewRecords.Skill(hero.id, hero.skill.fragment);
    }

    private static PlayerData? Recover()
    {
        // A previous copy is accepted only if it parses as a save.
        var previous = Prefs.Recover(Key, text => SaveFormat.Read(text) is not null);
        Log.Warn($"The save is damaged and was set aside; {(previous is null ? "starting anew" : "using the previous copy")}.");
        return previous is null ? null : SaveFormat.Read(previous);
    }

    /// <summary>Inserts at the row's position, since screens index these lists by it. Returns the ids added.</summary>
    private static List<int> AddMissing<TRecord, TRow>(
        List<TRecord> records, List<TRow> rows, Func<TRecord, int> idOf, Func<TRow, TRecord> create) where TRow : ConfigRow
    {
        var added = new List<int>();
        foreach (var (position, row) in rows.Index())
        {
            if (records.Exists(record => idOf(record) == row.id)) continue;
            // With rows 1, 2, 3 and records 1, 3, the record for 2 goes in at index 1. The
            // position is limited to the list's length because Insert throws beyond it.
            records.Insert(Math.Min(position, records.Count), create(row));
            added.Add(row.id);
        }

        return added;
    }
}
