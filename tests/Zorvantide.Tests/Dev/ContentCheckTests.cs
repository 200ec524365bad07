/*
 * Damages a copy of the game's content and checks that ContentCheck names the damage. The
 * constructor fills a temporary folder, Edit and Write change files in it, and FindFaults gets
 * that folder for both its arguments, so the planted Screen.cs is searched together with the
 * content.
 */
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Dev;

public sealed class ContentCheckTests : IDisposable
{
    private readonly TempFolder copy = new();

    public ContentCheckTests()
    {
        // xUnit builds the class anew for each test case, so the damage of one case does not reach
        // the next.
        foreach (var file in Directory.EnumerateFiles(GameOptions.Content.Root, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(GameOptions.Content.Root, file), File.ReadAllText(file));
    }

    public void Dispose() => copy.Dispose();

    [Theory]
    [InlineData(null, "ConfigTip.json")]
    [InlineData("[{ \"id\": 1 },", "LineNumber")]
    [InlineData("[{ \"id\": 1, \"nameId\": \"\" }]", "nameId")]
    [InlineData("[{ \"id\": 1, \"nameID\": null }]", "nameID")]
    [InlineData("[]", "no rows")]
    public void Unreadable_table_is_named_with_the_reason(string? json, string reason)
    {
        if (json is null) File.Delete(copy.PathOf("Config/ConfigTip.json"));
        else Write("Config/ConfigTip.json", json);

        // Single also demands that the undamaged content has no faults, and that one unreadable
        // table does not set off a string of others.
        var fault = Assert.Single(ContentCheck.FindFaults(copy.Root, copy.Root));
        Assert.StartsWith("The table Config/ConfigTip.json cannot be read.", fault);
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void Every_planted_fault_is_found()
    {
        Edit("Config/ConfigHeroUpgrade.json", "\"pieces\": \"", "\"pieces\": \"3-");
        Edit("Config/ConfigSkill.json", "\"posAppear\": 2", "\"posAppear\": 1");
        Edit("Config/ConfigBoss.json", "\"turnCount\": \"0", "\"turnCount\": \"1");
        Edit("Config/ConfigChest.json", "\"itemId\": \"1-", "\"itemId\": \"6-");
        // Without its minus sign the loss becomes a positive number; the check reports this under
        // trophyWin.
        Edit("Config/ConfigRank.json", "\"trophyLose\": -", "\"trophyLose\": ");
        Edit("Config/ConfigRank.json", "rank_5", "rank_6");
        Write("Locale/en/Planted.json", """{ "str_Idle": "Idle", "str_Day_1": "Day {0}", "str_Tip_1": "Again" }""");
        // Three faults in one file: the placeholder is {1} where English has {0}, the colour tag
        // is not in the English text, and str_Idle is left out.
        Write("Locale/xx/Planted.json", """{ "str_Day_1": "<color=#FF0000>Tag {1}" }""");
        Write("Ui/torn.svg", "<svg");
        Write("Ui/hollow.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><path fill="url(#gone)"/></svg>""");
        // The interpolated key has to count as a use of str_Day_1, which the last assertion
        // checks. No planted code mentions str_Idle, so that one is reported as unused.
        Write("Screen.cs", """Label("str_Absent"); Label($"str_Day_{day}"); Picture("Ui/absent"); GetItemIcon("pearl");""");
        Edit("Skeletons/Art/Props.svg", "\"PosReceiveAttack\"", "\"PosGone\"");
        Edit("Skeletons/Weapons/Weapons_Character_9_SkeletonData.svg", "_LV5", "_LV6");
        Edit("Skeletons/HpPopUp.json", "\"5\": {", "\"6\": {");
        Edit("Skeletons/Hero.json", "\"play\": \"tumble\", \"power\": 1", "\"play\": \"tumble\", \"power\": 1, \"speed\": 0.25");
        File.Delete(copy.PathOf("Icon/icons/emo_set_3_2.svg"));

        var faults = string.Join('\n', ContentCheck.FindFaults(copy.Root, copy.Root));
        string[] expected =
        [
            "ConfigHeroUpgrade row 1: the first level-up", "ConfigSkill row 7: posAppear", "ConfigBoss row 1: turnCount",
            "ConfigChest row 1: a chest holds only", "ConfigRank row 1: trophyWin", "no sprite \"Icon/ui/rank_6\"",
            "nothing uses \"str_Idle\"", "\"str_Tip_1\" is there 2 times", "xx: \"str_Day_1\" has other placeholders",
            "xx: \"str_Idle\" is missing", "Ui/torn.svg:", "the id \"gone\"", "no English text \"str_Absent\"",
            "no sprite \"Ui/absent\"", "no sprite \"Icon/ui/pearl\"", "xx: \"str_Day_1\" has other tags",
            "no bone \"PosReceiveAttack\"", "no skin \"Weapons_Character9_LV5\"", "HpPopUp: no clip \"5\"",
            "the hurt of strength 4 takes 2.9 s", "\"Attack4_\" takes 4.3 s from wind-up to hurt",
            "no sprite \"Icon/icons/emo_set_3_2\"",
        ];
        // Looks for each message somewhere in the joined text, so the edits may cause further
        // faults without failing the test.
        Assert.All(expected, fault => Assert.Contains(fault, faults));
        Assert.DoesNotContain("nothing uses \"str_Day_1\"", faults);
    }

    /// <summary>
    /// Replaces every occurrence. If the text is absent, the file stays as it was and no error is
    /// raised; the planted fault is then merely missing from the result.
    /// </summary>
    private void Edit(string file, string from, string to) => Write(file, File.ReadAllText(copy.PathOf(file)).Replace(from, to));

    private void Write(string file, string text)
    {
        // The copy starts out empty, and WriteAllText throws if the folder does not exist.
        Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
        File.WriteAllText(copy.PathOf(file), text);
    }
}
