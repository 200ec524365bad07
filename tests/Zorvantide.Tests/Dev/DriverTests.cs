/*
 * Runs short scripts through DriveScript against a page with one button, and counts the clicks to
 * see whether the input arrived. Run returns what the script printed, while Failure expects a
 * DriverException and returns its message.
 */
namespace Zorvantide.Tests.Dev;

public sealed class DriverTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Node page;
    private int clicks;

    public DriverTests()
    {
        page = game.Stage.Add(new Node("page", new Node("btnGo") { Size = new(200, 100), AnchoredPosition = new(100, 200) }));
        page.Add(new Canvas { Layer = SortingLayer.DialogAbove, Order = 9999 });
        page.Find("btnGo").Add<Button>().Clicked += () => clicks++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_script_presses_where_the_tree_says_the_button_is()
    {
        var output = Run("until btnGo\n# a remark\ntree\nclick page/btnGo\ntap 365 395\ntap 355 395");

        Assert.Contains("page/btnGo 360,390 200x100 (button)", output);
        // The tree gives the button's corner, 360,390: the tap at 365,395 falls inside and the one
        // at 355,395 just left of it, so the click and one tap count.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void What_a_player_could_not_click_fails_the_script()
    {
        var veil = new Node("veil") { Size = Canvas.Size };
        veil.Add<HitArea>();
        page.Adopt(veil);
        Assert.Contains("covered by \"page/veil\"", Failure("click btnGo"));

        // The veil still covers the page, yet the complaint must now be that the button is out of
        // view.
        page.Find("btnGo").AnchoredPosition = new(900, 0);
        Assert.Contains("No \"btnGo\" is visible", Failure("click btnGo"));
        Assert.StartsWith("line 2", Failure("wait 0.1\ntap here"));
        Assert.Equal(0, clicks);
    }

    private string Failure(string script) => Assert.Throws<DriverException>(() => Run(script)).Message;

    private string Run(string script)
    {
        var output = new StringWriter();
        new DriveScript(game, output).Run(new StringReader(script));
        return output.ToString();
    }
}
