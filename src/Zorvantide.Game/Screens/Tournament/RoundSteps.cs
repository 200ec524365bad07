namespace Zorvantide.Game.Screens;

/// <summary>"rounds": the three rounds of a tournament in a row, with the won ones ticked and the next one beating.</summary>
public sealed class RoundSteps : Component
{
    /// <summary>Text ids, by the number of matches won.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["str_Tournament_FirstRound", "str_Tournament_SemiFinal", "str_Tournament_Final"];

    private const float Spacing = 172, MarkY = 16;

    public static Node Layout() => Kit.Panel("rounds", Surface.Inset, 528, 116,
        Kit.Bar("bar", "fill", Tone.Go, 2 * Spacing, 24).At(0, MarkY),
        Kit.Group("steps", [.. Names.Select(Step)])).With<RoundSteps>();

    public void Show(int wins)
    {
        Node.Find<Image>("bar/fill").FillAmount = wins / (Names.Count - 1f);
        for (int round = 0; round < Names.Count; round++)
        {
            var step = Node.Find("steps")[round];
            step.Find("won").SetActive(round < wins);
            step.Find("next").SetActive(round == wins);
            step.Find("later").SetActive(round > wins);
        }
    }

    private static Node Step(string name, int round) => new Node("step",
        Kit.Tick("won", 56).At(0, MarkY),
        Mark("next", "Ui/Kit/round_warm", Icons.Swords).With(new Pulse(0.08f, period: 0.9f)),
        Mark("later", "Ui/Kit/round_locked", Icons.Trophy),
        Kit.Ink(name, 22, Spacing - 8).At(0, -34)).At((round - 1) * Spacing, 0);

    private static Node Mark(string name, string disc, string icon) =>
        Kit.Image(name, disc, 60, 63).At(0, MarkY).Holding(Kit.Icon("icon", icon, 40).At(0, 3));
}
