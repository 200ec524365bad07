namespace Zorvantide.Game.Foundation;

/// <summary>What the game reports to the achievements. An achievement's id is its action's value plus 1.</summary>
public enum AchievementAction
{
    Win, FirstWin,
    StreakI, StreakII, StreakIII, StreakIV, StreakV,
    Fatality, SkillShot,
    ArrowToTheKnewI, ArrowToTheKnewII, ArrowToTheKnewIII, ArrowToTheKnewIV, ArrowToTheKnewV, ArrowToTheKnewVI,
    ImAProI, ImAProII, ImAProIII, ImAProIV, ImAProV, ImAProVI, ImAProVII, ImAProVIII, ImAProIX, ImAProX,
    TryHard, EasyGame,
    UniqueI, UniqueII, UniqueIII, UniqueIV,
    ComeOnI, ComeOnII, ComeOnIII, ComeOnIV, ComeOnV, ComeOnVI, ComeOnVII, ComeOnVIII, ComeOnIX, ComeOnX,
    // In the order of the hero ids, as are the glories after them.
    AutobotDefeated, CastukyDefeated, ChickyDefeated, BigBoarDefeated, CrocoDefeated,
    AlphaXDefeated, BunnieDefeated, SpartanBoyDefeated, SharkerDefeated, SmushDefeated,
    TheGloryOfAutobot, TheGloryOfCastuky, TheGloryOfChicky, TheGloryOfBigBoar, TheGloryOfCroco,
    TheGloryOfAlphaX, TheGloryOfBunnie, TheGloryOfSpartanBoy, TheGloryOfSharker, TheGloryOfSmush,
    GoldenBoy, VideoWatcher, Reborn,
    EpicDiscover, HeroicDiscover, LegendaryDiscover,
    Combackman, Niceman,
}
