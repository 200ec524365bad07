/*
 * Holds the options that several commands share, and the test of a name against an --only list.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };

    public static Option<string?> Language() => new("--lang") { Description = "A language code, such as de", HelpName = "CODE" };

    public static Option<string[]> Only() => new("--only")
    {
        Description = "Only the pictures whose names contain one of these",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// An empty list chooses everything. Otherwise part of a name is enough, in any case: "shop"
    /// would choose a picture named "ShopView".
    /// </summary>
    public static bool IsChosen(string picture, string[] only) =>
        only.Length == 0 || only.Any(name => picture.Contains(name, StringComparison.OrdinalIgnoreCase));
}
