/*
 * Numbers the sounds and their kinds, as the key shared by the sound table, SoundManager and the
 * callers that play them. The table's JSON holds the numbers, so renaming a member is harmless to
 * it, but moving one makes a row play for another event.
 */
namespace Zorvantide.Game.Foundation;

public static class SoundDefines
{
    /// <summary>Every sound of the game. The sound table stores these numbers.</summary>
    public enum SOUND_EVENT
    {
        /// <summary>
        /// Lies outside the table's count from zero, so a row without an event number reads as
        /// Click, not None.
        /// </summary>
        None = -1,
        Click = 0,

        BGM_Mainmenu = 1, BGM_VS, BGM_Ingame, BGM_Win, BGM_Lose, BGM_Champion, BGM_FinishHim, BGM_Promotion, BGM_Relegation,

        /// <summary>
        /// Each group fixes its first number and counts on from there. This one runs from 10 to 18
        /// and the next starts at 19, so a name added here would share a number with
        /// Castuky_AttackPrepare, which the language allows without an error.
        /// </summary>
        Autobot_AttackPrepare = 10, Autobot_AttackFire, Autobot_Explosion, Autobot_Skill, Autobot_Chat, Autobot_Emo,
        Autobot_Win, Autobot_Lose, Autobot_Hurt,

        Castuky_AttackPrepare = 19, Castuky_AttackFire, Castuky_Explosion, Castuky_Skill, Castuky_Chat, Castuky_Emo,
        Castuky_Win, Castuky_Lose, Castuky_Hurt,

        Chicky_AttackPrepare = 28, Chicky_AttackFire, Chicky_Explosion, Chicky_SkillInit, Chicky_SkillCounting,
        Chicky_SkillExplosion, Chicky_Chat, Chicky_Emo, Chicky_Win, Chicky_Lose, Chicky_Hurt,

        BigBoar_AttackPrepare = 39, BigBoar_AttackFire, BigBoar_Explosion, BigBoar_Skill, BigBoar_Chat, BigBoar_Emo,
        BigBoar_Win, BigBoar_Lose, BigBoar_Hurt,

        Croco_AttackPrepare = 48, Croco_AttackFire, Croco_Explosion, Croco_SkillBite, Croco_SkillSteal, Croco_SkillHP,
        Croco_Chat, Croco_Emo, Croco_Win, Croco_Lose, Croco_Hurt,

        AlphaX_AttackPrepare = 59, AlphaX_AttackFire, AlphaX_Explosion, AlphaX_SkillInit, AlphaX_SkillFire,
        AlphaX_SkillExplosion, AlphaX_Chat, AlphaX_Emo, AlphaX_Win, AlphaX_Lose, AlphaX_Hurt,

        Bunnie_AttackPrepare = 70, Bunnie_AttackFire, Bunnie_Explosion, Bunnie_SkillInit, Bunnie_SkillFire,
        Bunnie_SkillExplosion, Bunnie_Chat, Bunnie_Emo, Bunnie_Win, Bunnie_Lose, Bunnie_Hurt,

        SpartanBoy_AttackPrepare = 81, SpartanBoy_AttackFire, SpartanBoy_Explosion, SpartanBoy_SkillFire,
        SpartanBoy_SkillExplosion, SpartanBoy_SkillHP, SpartanBoy_Chat, SpartanBoy_Emo, SpartanBoy_Win, SpartanBoy_Lose,
        SpartanBoy_Hurt,

        Sharker_AttackPrepare = 92, Sharker_AttackFire, Sharker_Explosion, Sharker_SkillInit, Sharker_SkillRage,
        Sharker_SkillCritical, Sharker_Chat, Sharker_Emo, Sharker_Win, Sharker_Lose, Sharker_Hurt,

        Smush_AttackPrepare = 103, Smush_AttackFire, Smush_Explosion, Smush_SkillInit, Smush_SkillExplosion, Smush_SkillPoison,
        Smush_Chat, Smush_Emo, Smush_Win, Smush_Lose, Smush_Hurt,

        Boss_Earthquake = 114, Boss_FallQuarns, Ingame_GetQuarn, Ingame_PutQuarn, Ingame_QuarnExplosion,

        EffectsUI_AchievementReached = 119, EffectsUI_RebornCounter, EffectsUI_ChestSpin, EffectsUI_ChestItem,
        EffectsUI_ChestCoinParticle, EffectsUI_ChestGemParticle, EffectsUI_ChestFragmentParticle, EffectsUI_HeroUnlocked,
        EffectsUI_FatalityHit, EffectsUI_TournamentFocus, EffectsUI_UpgradeProgress, EffectsUI_UpgradeText,
        EffectsUI_UpgradeFinish, EffectsUI_SearchingRanked, EffectsUI_CoinPayment, EffectsUI_GemPayment,

        /// <summary>
        /// The last group ends at 141, so a new sound can follow here as 142 without shifting any
        /// other.
        /// </summary>
        Toggle = 135, Close, Ingame_TimeRunningOut, Ingame_TimeUp, Firework, Ingame_GrayscaleQuarn, Ingame_ClearQuarn,
    }

    /// <summary>
    /// Stored as numbers too: SOUND is 0, which is also what a row without the field gets.
    /// </summary>
    public enum SOUND_TYPE { SOUND, MUSIC }

    public enum SOUND_PLAY_TYPE { PARALLEL, SEQUENCE }
}
