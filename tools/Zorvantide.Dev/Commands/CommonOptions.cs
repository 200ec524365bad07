using System.CommandLine;

namespace Zorvantide.Dev;

internal static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };

    public static Option<string?> Language() => new("--lang") { Description = "A language code, such as de", HelpName = "CODE" };
}
