/*
 * Loads the hit and skill effects of both sides under a marker node and keeps them in one
 * collection for each side and kind. The hero selects a first template, and the rest follow in
 * enum order. Loading a side again releases what it held; ReleaseFXHit and ReleaseSkill clear both
 * sides. The laser has its own nodes and its own release, so clearing everything takes all three
 * calls.
 */
using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Game.Combatants;

/// <summary>Makes the two heroes' hit and skill effects for a match, hidden, and destroys them after it.</summary>
public sealed partial class FXManager : Component
{
    public const int hitEffectCount = 2, maxDame = BaseDataBinding.maxDame;
    public const string HitFolder = "Hero/Hit/", SkillFolder = "Hero/Skill/";

    // Over the heroes and the board, yet under the next dialog.
    private const int StepsAboveMarker = 9;

    public readonly List<Node> lsEnemyHit = [], lsPlayerHit = [];
    public readonly Dictionary<SkillIndex, Node> dictPlayerSkill = [], dictEnemySkill = [];

    public static FXManager instance => Stage.Current.Get<FXManager>();

    public static FXIndex GetFXIndex(HeroID hero) => FirstEffects(hero).Hit;

    public static SkillIndex GetSkillIndex(HeroID hero) => FirstEffects(hero).Skill;

    public void GetFXHitPlayer(HeroID hero, Node trans) => LoadHits(lsPlayerHit, hero, trans);

    public void GetFXHitEnemy(HeroID hero, Node trans) => LoadHits(lsEnemyHit, hero, trans);

    public void GetSkillPlayer(HeroID hero, int lsCount, Node trans) => LoadSkills(dictPlayerSkill, hero, lsCount, trans);

    public void GetSkillEnemy(HeroID hero, int lsCount, Node trans) => LoadSkills(dictEnemySkill, hero, lsCount, trans);

    public void ReleaseFXHit()
    {
        Release(lsEnemyHit);
        Release(lsPlayerHit);
    }

    public void ReleaseSkill()
    {
        Release(dictPlayerSkill);
        Release(dictEnemySkill);
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    // AlphaX borrows Autobot's hits, and Bunnie's skill is shown by the board.
    private static (FXIndex Hit, SkillIndex Skill) FirstEffects(HeroID hero) => hero switch
    {
        HeroID.Castuky => (FXIndex.Castuky_123, SkillIndex.Castuky_Skill),
        HeroID.Chicky => (FXIndex.Chicky_123, SkillIndex.Chicky_Skill),
        HeroID.BigBoar => (FXIndex.BigBoar_123, SkillIndex.Bigboar_Skill),
        HeroID.Croco => (FXIndex.Croco_123, SkillIndex.Croco_Skill),
        HeroID.Alpha_x => (FXIndex.Autobot_123, SkillIndex.AlphaX_Skill),
        HeroID.Bunnie => (FXIndex.Bunnie_123, SkillIndex.Autobot_Skill),
        HeroID.SpartanBoy => (FXIndex.SpartanBoy_123, SkillIndex.SpartanBoy_Skill),
        HeroID.Shaker => (FXIndex.Sharker_123, SkillIndex.Sharker_Skill),
        HeroID.Smush => (FXIndex.Smush_123, SkillIndex.Smush_Skill),
        _ => (FXIndex.Autobot_123, SkillIndex.Autobot_Skill),
    };

    /// <summary>
    /// Position 0 then holds the effect for strengths 1 to 3 and position 1 the one for 4 and 5.
    /// </summary>
    private static void LoadHits(List<Node> hits, HeroID hero, Node marker)
    {
        Release(hits);
        for (var i = 0; i < hitEffectCount; i++)
        {
            // The inner brackets make this enum arithmetic: Croco_123 + 1 is Croco_45, so the path
            // ends in "Croco_45". Without them the digit would be appended to the name.
            var effect = Content.Instantiate(HitFolder + (GetFXIndex(hero) + i));
            // Only the first child is hidden and the root stays active, so switching on that child
            // is enough to show the hit. Skills are hidden at the root instead.
            effect[0].SetActive(false);
            hits.Add(Mount(effect, marker));
        }
    }

    private static void LoadSkills(Dictionary<SkillIndex, Node> skills, HeroID hero, int count, Node marker)
    {
        Release(skills);
        // The count must stay within the hero's run of SkillIndex. Castuky with 3 loads Skill,
        // Appear and Disappear; a 4 would also load Chicky_Skill, and 0 loads nothing.
        for (var index = GetSkillIndex(hero); index < GetSkillIndex(hero) + count; index++)
            skills[index] = Mount(Content.Instantiate(SkillFolder + index).Hidden(), marker);
    }

    /// <summary>
    /// A negative determinant means the marker is mirrored. Flipping the effect as well cancels
    /// that, since -1 times -1 is 1; under an unmirrored marker it keeps its scale.
    /// </summary>
    private static Node Mount(Node effect, Node marker)
    {
        // The opponent's figure is mirrored; the number on a bomb must not be.
        if (marker.ToCanvas.GetDeterminant() < 0) effect.Scaled(-1, 1);
        effect.SetParent(marker);
        effect.SortAbove(marker, StepsAboveMarker);
        return effect;
    }

    /// <summary>
    /// The list is emptied as well as its nodes destroyed, because loading only adds: a leftover
    /// would push the new effects out of positions 0 and 1.
    /// </summary>
    private static void Release(List<Node> effects)
    {
        effects.ForEach(effect => effect.Destroy());
        effects.Clear();
    }

    /// <summary>
    /// Keys of the last hero must go too, or lookups would still find destroyed nodes.
    /// </summary>
    private static void Release(Dictionary<SkillIndex, Node> effects)
    {
        foreach (var effect in effects.Values) effect.Destroy();
        effects.Clear();
    }
}
