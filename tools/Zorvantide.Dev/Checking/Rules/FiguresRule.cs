namespace Zorvantide.Dev;

/// <summary>Every request finds its clips, and no stray clip slips into a sequence by containing its prefix.</summary>
public sealed class FiguresRule : ContentRule
{
    // Wind-up, flight and hurt together must stay well under the five seconds that the first match waits for them.
    private const float LongestWindUp = 1.7f;

    protected override void Check(Project project)
    {
        foreach (var hero in Cast.Heroes)
        {
            foreach (var request in Enum.GetValues<AnimIndex>()) CheckAct(hero.Figure, hero.Binding.Repertoire[request]);
            foreach (var strength in Enumerable.Range(1, BaseDataBinding.maxDame))
            {
                foreach (var bone in (string[])[$"Gun_Attack_Up_{strength}", $"Gun_Attack_Down_{strength}"])
                    Require(hero.Figure.HasBone(bone), $"{hero.Figure.Path}: no bone \"{bone}\"");
                var skin = $"Weapon {strength}";
                if (hero.Binding is ChickyDataBinding)
                    Require(hero.Figure.Skins.Contains(skin), $"{hero.Figure.Path}: no skin \"{skin}\"");
            }

            RequireClips(hero.EmoteFigure, hero.Emotes);
        }

        RequireClips(SkeletonData.Load(Cast.Boss), [BossDataBinding.StompClip, "Idle1", "Idle2_2", "Hurt"]);
    }

    private void CheckAct(SkeletonData figure, Act act)
    {
        if (act is Act.Direct direct) RequireClips(figure, direct.Clips);
        if (act is Act.OneStep one) RequireClips(figure, [one.Clip]);
        if (act is not Act.Sequence sequence) return;

        var steps = Numbered(figure, sequence.Name);
        var needed = Math.Max(sequence.Fire, sequence.Hold) + 1;
        Require(steps.Length >= needed, $"{figure.Path}: \"{sequence.Name}\" needs {needed} steps");
        if (sequence.DownName is { } down)
            Require(Numbered(figure, down).Length == steps.Length, $"{figure.Path}: \"{down}\" needs {steps.Length} steps");
        if (sequence.Strength == 0 || steps.Length < needed) return;
        var repeats = sequence.Hold < sequence.Fire ? sequence.Repeats ?? 0 : 0;
        var seconds = steps[..sequence.Fire].Sum(step => step.Duration) + steps[sequence.Hold].Duration * repeats;
        Require(seconds <= LongestWindUp, $"{figure.Path}: \"{sequence.Name}\" takes {seconds:0.0} s to fire");
    }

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
