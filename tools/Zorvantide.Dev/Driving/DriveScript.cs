/*
 * Plays a text script on a Driver, one command to a line. Run reads and numbers the lines, and
 * Execute picks the call by the first word and the number of words after it. The first line that
 * fails ends the run, and only "tree" writes to the output.
 */
using System.Globalization;

namespace Zorvantide.Dev;

/// <summary>Plays a driver by lines of text.</summary>
public sealed class DriveScript(Driver game, TextWriter output)
{
    public const string Usage = """
        wait SECONDS; until NAME; click PATH; tap X Y; drag X1 Y1 X2 Y2 [SECONDS]; wheel NOTCHES;
        key escape; type TEXT; tree; shot FILE; minimise SECONDS; restart SECONDS
        """;

    /// <summary>Runs to the end of the input, or until the game quits by itself.</summary>
    public void Run(TextReader input)
    {
        // Blank and # lines count too, so the number in an error matches the script.
        for (var number = 1; !game.Stage.QuitRequested && input.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Execute(line);
            }
            catch (Exception error) when (error is DriverException or FormatException || error.IsFileFailure())
            {
                throw new DriverException($"line {number}, \"{line}\": {error.Message}");
            }
        }
    }

    /// <summary>
    /// Reads "0.5" alike under every culture; bad text throws a FormatException, which Run reports
    /// with its line.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Execute(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line, not joined from the words, so that blanks inside survive: "type a  b"
        // types both blanks. Run passes no empty line, so words[0] exists.
        var rest = line[words[0].Length..].TrimStart();
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", _, ..]: game.Until(rest); break;
            case ["click", _, ..]: game.Click(rest); break;
            case ["tap", var x, var y]: game.Tap(Number(x), Number(y)); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(Number(x1), Number(y1), Number(x2), Number(y2)); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]:
                game.Drag(Number(x1), Number(y1), Number(x2), Number(y2), Number(seconds));
                break;
            case ["wheel", var notches]: game.Wheel(Number(notches)); break;
            // An unknown key name fails the guard and ends in the usage error below.
            case ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key): game.Key(key); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["tree"]: output.WriteLine(game.Tree()); break;
            case ["shot", _, ..]: game.Shot(rest); break;
            case ["minimise", var seconds]: game.Minimise(TimeSpan.FromSeconds(Number(seconds))); break;
            case ["restart", var seconds]: game.Restart(TimeSpan.FromSeconds(Number(seconds))); break;
            default: throw new DriverException($"expected one of: {Usage.ReplaceLineEndings(" ")}");
        }
    }
}
