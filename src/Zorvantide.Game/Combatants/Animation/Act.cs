using System.Globalization;

namespace Zorvantide.Game.Combatants;

/// <summary>The clips with which a hero answers one request.</summary>
public abstract record Act
{
    /// <summary>One of the clips, chosen at random. It reports no completion.</summary>
    public sealed record Direct(params string[] Clips) : Act
    {
        public bool AlwaysLoops { get; init; }
    }

    public sealed record OneStep(string Clip) : Act;

    /// <summary>Every clip whose name contains the prefix of <paramref name="Name"/>, in the figure's order.</summary>
    /// <param name="Hold">The step that is repeated, counted from 0.</param>
    /// <param name="Repeats">How many more times; null for the request's timer.</param>
    /// <param name="Fire">The step at whose start the weapon leaves; 0 for none.</param>
    public sealed record Sequence(string Name, int Hold, int? Repeats = null, int Fire = 0) : Act
    {
        /// <summary>Names the clips that replace steps when the attack goes down the screen.</summary>
        public string? DownName { get; init; }

        public int Strength { get; init; }
    }

    public static string PrefixOf(string name) => name.Split('_')[0];

    /// <summary>A sequence's steps. A clip "Down_3" of <paramref name="downName"/> takes the place of the third.</summary>
    public static SkeletonClip[] StepsOf(SkeletonData figure, string name, string? downName = null)
    {
        var prefix = PrefixOf(name);
        var steps = figure.Clips.Where(clip => clip.Name.Contains(prefix, StringComparison.Ordinal)).ToArray();
        if (downName is null) return steps;
        foreach (var clip in StepsOf(figure, downName))
        {
            var number = clip.Name.AsSpan(Math.Min(PrefixOf(downName).Length + 1, clip.Name.Length));
            if (int.TryParse(number, CultureInfo.InvariantCulture, out var step) && step >= 1 && step <= steps.Length)
                steps[step - 1] = clip;
        }

        return steps;
    }
}
