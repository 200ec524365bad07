/*
 * Offers pages of skeleton figures: clips and skins for each hero and the boss, the heroes'
 * emotes, and a line-up. Each page turns its figures into delegates that add a posed SkeletonView
 * to a node, and ContactSheet.Fill places those nodes and calls the delegates. Poses are set by
 * clip and time, so no stage is stepped here.
 */
using System.Text.RegularExpressions;

namespace Zorvantide.Dev;

/// <summary>A sheet for each hero and the boss with frames of every clip, one of the emotes, and the line-up.</summary>
internal sealed partial class FigureSheets : ICastSheets
{
    private const int FramesPerRow = 12;

    /// <summary>
    /// A figure's node lies at the middle of the cell and 5 % up, 13.5 of 270, which leaves a
    /// little room below the feet.
    /// </summary>
    private static readonly Vector2 FigureCell = new(310, 270), Feet = new(0.5f, 0.05f);

    public IEnumerable<(string Name, Action<Node> Fill)> Sheets() =>
    [
        .. Cast.Heroes.Select(hero => Sheet(hero.Name, page => Clips(page, hero.Figure))),
        Sheet("Boss", page => Clips(page, SkeletonData.Load(Cast.Boss))),
        Sheet("Emotes", Emotes),
        Sheet("Lineup", Lineup),
    ];

    /// <summary>
    /// Gives the lambdas a type, which Select could not infer from a bare tuple.
    /// </summary>
    private static (string, Action<Node>) Sheet(string name, Action<Node> fill) => (name, fill);

    // The numbered steps of a sequence share a row, and a figure with skins ends on a row of them.
    private static void Clips(Node page, SkeletonData figure) => ContactSheet.Fill(page, FigureCell, Feet,
    [
        .. figure.Clips.GroupBy(clip => StepNumber().Replace(clip.Name, ""))
            .Select(steps => (steps.Key, Frames(figure, [.. steps], FramesPerRow))),
        .. figure.Skins.Count == 0 ? [] : new[] { ("Skins", figure.Skins.Order().Select(skin => Dressed(figure, skin)).ToArray()) },
    ]);

    private static Action<Node> Dressed(SkeletonData figure, string skin) =>
        node => node.Add(new SkeletonView { Data = figure, Skin = skin });

    /// <summary>
    /// Two frames per emote, at a quarter and three quarters of its clip. Each listed emote must
    /// have a clip of that name in the figure.
    /// </summary>
    private static void Emotes(Node page) => ContactSheet.Fill(page, new(170), new(0.5f),
    [
        .. Cast.Heroes.Select(hero => (hero.Name, hero.Emotes
            .SelectMany(name => Frames(hero.EmoteFigure, [hero.EmoteFigure.FindClip(name)!], 2)).ToArray())),
    ]);

    /// <summary>
    /// Ten heroes and the boss in chunks of four make three groups, each shown in its own colours
    /// and then as a black silhouette: six rows.
    /// </summary>
    private static void Lineup(Node page) => ContactSheet.Fill(page, new(250, 240), Feet,
    [
        .. Cast.Heroes.Select(hero => hero.Figure).Append(SkeletonData.Load(Cast.Boss)).Chunk(4)
            .SelectMany(figures => new[] { Color.White, Color.Black }.Select(tint =>
                ("", figures.Select(figure => Standing(figure, tint)).ToArray()))),
    ]);

    private static Action<Node> Standing(SkeletonData figure, Color tint) =>
        node => node.Add(new SkeletonView { Data = figure, Color = tint });

    /// <summary>
    /// Takes the middle of each of count equal slices of the joined steps. For steps of 1 s and 2 s
    /// and 12 frames, the first is at 0.125 s and the fifth at 1.125 s.
    /// </summary>
    private static Action<Node>[] Frames(SkeletonData figure, SkeletonClip[] steps, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Frame(figure, steps, steps.Sum(step => step.Duration) * (i + 0.5f) / count))];

    private static Action<Node> Frame(SkeletonData figure, SkeletonClip[] steps, float time) => node =>
    {
        // Walks to the step that holds the time: 1.125 s passes the 1 s step and lands 0.125 s
        // into the next. The walk uses up the captured time, so each delegate is good for one
        // call.
        var step = 0;
        while (time > steps[step].Duration) time -= steps[step++].Duration;
        var view = node.Add(new SkeletonView { Data = figure });
        view.Animator.Play(steps[step]);
        view.Animator.Time = time;
    };

    /// <summary>
    /// Strips a closing number: "walk_1" and "walk_2" both become "walk", while "walk" stays as it
    /// is.
    /// </summary>
    [GeneratedRegex(@"_\d+$")]
    private static partial Regex StepNumber();
}
