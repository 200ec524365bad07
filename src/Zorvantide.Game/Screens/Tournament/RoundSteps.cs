namespace Zorvantide.Game.Screens;

/// <summary>The three rounds of a tournament.</summary>
public static class RoundSteps
{
    /// <summary>Text ids, by the number of matches won.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["str_Tournament_FirstRound", "str_Tournament_SemiFinal", "str_Tournament_Final"];
}
