/*
 * Checks that a strip of tabs shows one page at a time and carries each switch over to a second
 * strip linked to it. Strip builds three pages with a tab for each and puts them on the bench's
 * stage, and the tests then select tabs directly and compare pages, sprites and callbacks.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class TabControllerTests : WidgetBench
{
    private static readonly Sprite Off = Sprite.FromSvg("off", "<svg/>"), On = Sprite.FromSvg("on", "<svg/>");

    [Fact]
    public void A_switch_shows_one_page_in_both_strips_and_the_tab_that_is_on_does_nothing()
    {
        var (strip, tabs, pages) = Strip(firstActiveTabIndex: 0);
        var (twin, _, twinPages) = Strip(firstActiveTabIndex: 3);
        int switches = 0;
        (strip.tabControllerExtant, strip.switchCallback) = (twin, _ => switches++);
        // Index 3 lies past the last page, 2, so the twin starts with nothing shown and any page
        // seen later must come from the first strip.
        Assert.Equal([false, false, false], twinPages.Select(page => page.ActiveSelf));

        tabs[0].OnSelectTab();
        Assert.Equal(0, switches);

        tabs[2].OnSelectTab();
        Assert.Equal(1, switches);
        Assert.Equal([false, false, true], pages.Select(page => page.ActiveSelf));
        Assert.Equal([false, false, true], twinPages.Select(page => page.ActiveSelf));
        Assert.Equal([Off, Off, On], tabs.Select(tab => tab.Node.Get<Image>().Sprite));

        // A strip linked to itself must still finish the switch, without going round in circles or
        // hiding the page again.
        strip.tabControllerExtant = strip;
        tabs[1].OnSelectTab();
        Assert.Equal([false, true, false], pages.Select(page => page.ActiveSelf));
    }

    private (TabController Strip, TabGroup[] Tabs, Node[] Pages) Strip(int firstActiveTabIndex)
    {
        Node[] pages = [new("page0"), new("page1"), new("page2")];
        TabGroup[] tabs = [.. pages.Select(page => new TabGroup(Off, On, page))];
        var strip = new TabController(tabs) { firstActiveTabIndex = firstActiveTabIndex };
        Show(strip, new Node("strip", [.. pages, .. tabs.Select(tab => new Node("tab").With(new Button()).With(new Image()).With(tab))]));
        return (strip, tabs, pages);
    }
}
