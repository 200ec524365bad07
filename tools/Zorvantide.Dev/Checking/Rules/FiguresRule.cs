/*
 * Holds the skeleton figures against the clips, bones and skins that the game asks for by name,
 * and times the blows. Check goes through the cast hero by hero and passes the act behind each
 * request to CheckAct. CheckExchanges then adds up wind-up, flight and hurt across heroes, and
 * CheckWeapons looks at the separate weapon figures. The steps of a sequence come from Act.StepsOf
 * throughout, and Numbered reports those that are out of place.
 */
using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Dev;

/// <summary>
/// Every request finds its clips, and no stray clip slips into a sequence by containing its prefix. Weapons, the laser and
/// the hurts keep an exchange of blows brisk.
/// </summary>
public sealed class FiguresRule : ContentRule
{
    private const float LongestWindUp = 1.7f, LongestHurt = 1.2f;
    private const int Emotes = 4, MostAttackSteps = 4;

    // Wind-up, flight and hurt together must stay well under the five seconds that the first match waits for them.
    private const float LongestExchange = 4;

    protected override void Check(Project project)
    {
        foreach (var hero in Cast.Heroes)
        {
            foreach (var request in Enum.GetValues<AnimIndex>()) CheckAct(hero.Figure, hero.Binding.Repertoire[request]);
            Require(hero.Figure.HasBone(HeroView.Target), $"{hero.Figure.Path}: no bone \"{HeroView.Target}\"");
            foreach (var strength in Enumerable.Range(1, BaseDataBinding.maxDame))
            {
                foreach (var bone in (string[])[$"Gun_Attack_Up_{strength}", $"Gun_Attack_Down_{strength}"])
                    Require(hero.Figure.HasBone(bone), $"{hero.Figure.Path}: no bone \"{bone}\"");
                var skin = $"Weapon {strength}";
                // Only a hero with this binding must carry a skin for each strength on its own
                // figure.
                if (hero.Binding is ChickyDataBinding)
                    Require(hero.Figure.Skins.Contains(skin), $"{hero.Figure.Path}: no skin \"{skin}\"");
                // The hurts follow one another in AnimIndex, so strength 3 reads Hurt1 + 2.
                // Reordering that enum would break this lookup.
                var hurt = Seconds(hero.Figure, hero.Binding.Repertoire[AnimIndex.Hurt1 + strength - 1]);
                Require(hurt <= LongestHurt, $"{hero.Figure.Path}: the hurt of strength {strength} takes {hurt:0.0} s");
            }

            Require(hero.Emotes.Count == Emotes, $"{hero.EmoteFigure.Path}: {hero.Emotes.Count} emotes, not {Emotes}");
            RequireClips(hero.EmoteFigure, hero.Emotes);
        }

        CheckExchanges();
        CheckWeapons();
        // The pop-up needs a clip for 0 as well, hence maxDame + 1 names.
        RequireClips(SkeletonData.Load(HpPopUp.Figure), Enumerable.Range(0, FXManager.maxDame + 1).Select(n => $"{n}"));
        RequireClips(SkeletonData.Load(Cast.Boss), [BossDataBinding.StompClip, "Idle1", "Idle2_2", "Hurt"]);
    }

    private void CheckAct(SkeletonData figure, Act act)
    {
        if (act is Act.Direct direct) RequireClips(figure, direct.Clips);
        if (act is Act.OneStep one) RequireClips(figure, [one.Clip]);
        if (act is not Act.Sequence sequence) return;

        var steps = Numbered(figure, sequence.Name);
        // Fire and Hold are indexes from 0, so Fire 2 with Hold 1 needs 3 steps.
        var needed = Math.Max(sequence.Fire, sequence.Hold) + 1;
        Require(steps.Length >= needed, $"{figure.Path}: \"{sequence.Name}\" needs {needed} steps");
        if (sequence.DownName is { } down)
            Require(Numbered(figure, down).Length == steps.Length, $"{figure.Path}: \"{down}\" needs {steps.Length} steps");
        // A sequence without strength is no attack and has no time limit. One that is too short
        // has its fault already, and WindUp would index past its end.
        if (sequence.Strength == 0 || steps.Length < needed) return;
        Require(steps.Length <= MostAttackSteps, $"{figure.Path}: \"{sequence.Name}\" has more than {MostAttackSteps} steps");
        var seconds = WindUp(figure, sequence);
        Require(seconds <= LongestWindUp, $"{figure.Path}: \"{sequence.Name}\" takes {seconds:0.0} s to fire");
    }

    // From the start of an attack to the end of the hurt that it causes, on the slowest hero that it can strike.
    private void CheckExchanges()
    {
        var heroes = Cast.Heroes;
        foreach (var hero in heroes)
        {
            foreach (var request in Enum.GetValues<AnimIndex>())
            {
                if (hero.Binding.Repertoire[request] is not Act.Sequence { Strength: > 0 and var strength } attack) continue;
                // The same guard as in CheckAct, which has reported these attacks already: WindUp
                // needs both indexes to lie inside the steps.
                if (Act.StepsOf(hero.Figure, attack.Name).Length <= Math.Max(attack.Fire, attack.Hold)) continue;
                // The laser's time depends on the strength and on who fires. An attack without a
                // DownName counts as the player's.
                var flight = hero.Binding is AlphaXDataBinding
                    ? FXManager.LaserSeconds(strength, byPlayer: attack.DownName is null)
                    : HeroStand.FlightSeconds;
                // Takes the longest hurt of this strength among all heroes, the attacker's own
                // included, so one slow hurt can put several attackers over the limit.
                var hurt = heroes.Max(target => Seconds(target.Figure, target.Binding.Repertoire[AnimIndex.Hurt1 + strength - 1]));
                var seconds = WindUp(hero.Figure, attack) + flight + hurt;
                Require(seconds <= LongestExchange,
                    $"{hero.Figure.Path}: \"{request}\" takes {seconds:0.0} s from wind-up to hurt");
            }
        }
    }

    private void CheckWeapons()
    {
        SkeletonDataCache.Instance.LoadAllSkeletonData();
        // The range leaves out the last HeroID, and the filter leaves out Alpha_x, so neither is
        // asked for a weapon figure.
        foreach (var hero in Enum.GetValues<HeroID>()[..^1].Where(hero => hero != HeroID.Alpha_x))
        {
            var weapon = SkeletonDataCache.Instance.GetWeaponData(hero);
            RequireClips(weapon, ["Idle"]);
            foreach (var strength in Enumerable.Range(1, BaseDataBinding.maxDame))
            {
                var skin = WeaponView.SkinOf(hero, strength);
                Require(weapon.Skins.Contains(skin), $"{weapon.Path}: no skin \"{skin}\"");
            }
        }
    }

    /// <summary>
    /// Seconds until the step at Fire begins. With steps of 0.2 s, Fire 2, Hold 1 and Repeats 3,
    /// that is 0.4 s for the two steps before it and 0.6 s for the repeats, 1.0 s in all. The
    /// caller must make sure that there are more steps than either index.
    /// </summary>
    private static float WindUp(SkeletonData figure, Act.Sequence attack)
    {
        var steps = Act.StepsOf(figure, attack.Name, attack.DownName);
        // Repeats delay the shot only when the held step comes before it.
        var repeats = attack.Hold < attack.Fire ? attack.Repeats ?? 0 : 0;
        return steps[..attack.Fire].Sum(step => step.Duration) + steps[attack.Hold].Duration * repeats;
    }

    // As every caller plays it, with no extra repeats of its own.
    private static float Seconds(SkeletonData figure, Act act) => act switch
    {
        Act.OneStep one => figure.FindClip(one.Clip)?.Duration ?? 0,
        Act.Direct direct => direct.Clips.Max(clip => figure.FindClip(clip)?.Duration ?? 0),
        Act.Sequence sequence => Act.StepsOf(figure, sequence.Name) is var steps && steps.Length > sequence.Hold
            ? steps.Sum(step => step.Duration) + steps[sequence.Hold].Duration * (sequence.Repeats ?? 0)
            : 0,
        _ => 0,
    };

    /// <summary>
    /// Returns the steps even when some are misnamed, so that the caller can still count them. For
    /// the name "Run", Run1 and Run2 pass, while a stray RunFast1 in second place is reported as
    /// playing as step 2.
    /// </summary>
    private SkeletonClip[] Numbered(SkeletonData figure, string name)
    {
        var steps = Act.StepsOf(figure, name);
        foreach (var (i, step) in steps.Index())
            Require(step.Name == $"{name}{i + 1}", $"{figure.Path}: \"{step.Name}\" would play as step {i + 1} of \"{name}\"");
        return steps;
    }

    private void RequireClips(SkeletonData figure, IEnumerable<string> names)
    {
        foreach (var name in names) Require(figure.FindClip(name) is not null, $"{figure.Path}: no clip \"{name}\"");
    }
}
