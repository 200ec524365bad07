/*
 * Collects the benchmark's figures as rows and prints them in the order they came, then the count
 * of targets met and the machine's load. A measured value is turned into text when its row is
 * added, so later changes to it do not show.
 */
using static System.FormattableString;

namespace Zorvantide.Dev;

/// <summary>The benchmark's figures, each beside its target.</summary>
internal sealed class Scorecard
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>
    /// IsMet is null for a note, which prints no verdict and stays out of both counts: two notes,
    /// four targets met and one missed give "4 of 5".
    /// </summary>
    private readonly List<(string Figure, string Measured, string Target, bool? IsMet)> rows = [];

    public void Note(string figure, FormattableString measured) => rows.Add((figure, Invariant(measured), "", null));

    public void Add(string figure, FormattableString measured, string target, bool isMet) =>
        rows.Add((figure, Invariant(measured), target, isMet));

    public void Print()
    {
        foreach (var (figure, measured, target, isMet) in rows)
            Console.WriteLine($"{figure,-42}{measured,-34}{target,-20}{isMet switch { true => "met", false => "MISSED", _ => "" }}");

        var load = File.Exists(LoadFile) ? $", load {File.ReadAllText(LoadFile).Split(' ')[0]}" : "";
        var (met, all) = (rows.Count(row => row.IsMet == true), rows.Count(row => row.IsMet != null));
        Console.WriteLine($"{met} of {all} targets met ({Environment.ProcessorCount} processors{load})");
    }
}
