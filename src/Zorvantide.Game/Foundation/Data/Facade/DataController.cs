namespace Zorvantide.Game.Foundation;

/// <summary>Owns the store: loads or builds the player, and passes every other operation on.</summary>
public sealed partial class DataController(PlayerDataDAO playerDataDAO)
{
    // Until the tree is whole nothing may be written, or an early quit would replace the save with an empty one.
    private bool isReady;

    public void InitData()
    {
        var isNew = playerDataDAO.GetData() is null;
        if (isNew) BuildNewPlayer();
        else DoubleCheckDataTracking();

        isReady = true;
        if (isNew) SaveData();
    }

    public void SaveData()
    {
        if (isReady) playerDataDAO.SaveData();
    }

    public void CreateNewData() => playerDataDAO.CreateNewData();
    public void SetListHero() => playerDataDAO.SetListHero();
    public void CreateListAchievementData() => playerDataDAO.CreateListAchievementData();
    public void DoubleCheckDataTracking() => playerDataDAO.DoubleCheckDataTracking();

    private void BuildNewPlayer()
    {
        CreateNewData();
        SetListHero();
        CreateListAchievementData();
        SetNameInfo(FormattableString.Invariant($"Player{Rng.Range(0, 999_999):D6}"));
        var heroesOwned = GetListHero().Count(hero => hero.level > 0);
        AchievementManager.Instance.TriggerActions(AchievementAction.UniqueI, AchievementAction.UniqueIV, heroesOwned);
        SetNewDataTracking();
        SetNewDataBattleReward();
        SetGetFreeGemValue(GameDefines.DAILY_FREE_GEM);
    }
}
