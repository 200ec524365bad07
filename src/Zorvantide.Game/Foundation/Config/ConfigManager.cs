/*
 * Reads the design tables into the current stage and serves them through static properties that
 * look each one up by type. InitConfig starts a routine that waits briefly, calls LoadTables, and
 * then hands the callback to HeroManager, or reports the failure instead. A property is of use
 * only once its table has been loaded, so code that reads tables belongs behind the callback.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>Loads the design tables at start-up and hands them out, read-only, ever after.</summary>
public sealed class ConfigManager : Component
{
    public static ConfigManager Instance => Stage.Current.Get<ConfigManager>();

    /// <summary>
    /// Each table property asks the current stage on every read and keeps nothing itself, so it
    /// follows a change of Stage.Current. A new table needs both a property here and an entry in
    /// LoadTables.
    /// </summary>
    public static ConfigChest configChest => Stage.Current.Get<ConfigChest>();
    public static ConfigEnemy configEnemy => Stage.Current.Get<ConfigEnemy>();
    public static ConfigGroupChest configGroupChest => Stage.Current.Get<ConfigGroupChest>();
    public static ConfigHero configHero => Stage.Current.Get<ConfigHero>();
    public static ConfigHeroUpgrade configHeroUpgrade => Stage.Current.Get<ConfigHeroUpgrade>();
    public static ConfigItem configItem => Stage.Current.Get<ConfigItem>();
    public static ConfigMode configMode => Stage.Current.Get<ConfigMode>();
    public static ConfigRank configRank => Stage.Current.Get<ConfigRank>();
    public static ConfigSkill configSkill => Stage.Current.Get<ConfigSkill>();
    public static ConfigSkillUpgrade configSkillUpgrade => Stage.Current.Get<ConfigSkillUpgrade>();
    public static ConfigTip configTip => Stage.Current.Get<ConfigTip>();
    public static ConfigExchange configExchange => Stage.Current.Get<ConfigExchange>();
    public static ConfigGift configGift => Stage.Current.Get<ConfigGift>();
    public static ConfigPack configPack => Stage.Current.Get<ConfigPack>();
    public static ConfigAchievement configAchievement => Stage.Current.Get<ConfigAchievement>();
    public static ConfigBoss configBoss => Stage.Current.Get<ConfigBoss>();
    public static ConfigName configName => Stage.Current.Get<ConfigName>();
    public static ConfigRewardBattle configRewardBattle => Stage.Current.Get<ConfigRewardBattle>();
    public static ConfigElo configElo => Stage.Current.Get<ConfigElo>();

    /// <summary>Loads every table, in this order.</summary>
    /// <exception cref="InvalidDataException">A table is missing or malformed.</exception>
    public static TQDataBase[] LoadTables() =>
    [
        Load<ConfigChest>(), Load<ConfigEnemy>(), Load<ConfigGroupChest>(), Load<ConfigHero>(),
        Load<ConfigHeroUpgrade>(), Load<ConfigItem>(), Load<ConfigMode>(), Load<ConfigRank>(),
        Load<ConfigSkill>(), Load<ConfigSkillUpgrade>(), Load<ConfigTip>(), Load<ConfigExchange>(),
        Load<ConfigGift>(), Load<ConfigPack>(), Load<ConfigAchievement>(), Load<ConfigBoss>(),
        Load<ConfigName>(), Load<ConfigRewardBattle>(), Load<ConfigElo>(),
    ];

    /// <summary>Calls back once every table is there. A table that cannot be read ends the start-up with the reason.</summary>
    public void InitConfig(Action? callback, Action<Exception> onFailure) => StartRoutine(LoopLoadconfig(callback, onFailure));

    protected override void OnCreate() => Stage.Current.Provide(this);

    private static TTable Load<TTable>() where TTable : TQDataBase, new()
    {
        var table = TQDataBase.Load<TTable>();
        // Provided as soon as it is read: when a later table fails, those before it are already on
        // the stage.
        Stage.Current.Provide(table);
        return table;
    }

    private static IEnumerator<Wait> LoopLoadconfig(Action? callback, Action<Exception> onFailure)
    {
        yield return Wait.Seconds(0.1f);
        // Only InvalidDataException, which TQDataBase.Read makes of file, JSON and format errors,
        // reaches onFailure; any other exception leaves the routine. The tables load in one go,
        // with no yield between them.
        try
        {
            LoadTables();
        }
        catch (InvalidDataException error)
        {
            onFailure(error);
            yield break;
        }

        // Reached only when all tables have loaded. The callback travels on to InitHero; this
        // routine does not invoke it itself.
        HeroManager.Instance.InitHero(callback);
    }
}
