/*
 * Keeps one tab of a strip on and the others off. OnCreate hooks SwitchTab to each TabGroup, whose
 * button click then leads here. SwitchTab shows the tab, runs switchCallback and last brings the
 * twin strip to the same index.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>A strip of tabs with one of them on. A twin strip can be kept on the same tab.</summary>
public sealed class TabController(params TabGroup[] tabs) : Component
{
    public TabController? tabControllerExtant;
    public Action<TabGroup>? switchCallback;

    private TabGroup? prevSelectTabs;

    public TabGroup[] btnTabs => tabs;
    public int firstActiveTabIndex { get; init; }
    public int curActiveTabIndex { get; private set; }

    public void SwitchTab(TabGroup selectedTab)
    {
        if (selectedTab == prevSelectTabs)
            return;

        prevSelectTabs = selectedTab;
        // A tab from outside this strip gives -1 and leaves the index as it was.
        if (Array.IndexOf(btnTabs, selectedTab) is >= 0 and var index)
            curActiveTabIndex = index;
        ShowOnly(curActiveTabIndex);
        switchCallback?.Invoke(selectedTab);
        Synchro();
    }

    /// <summary>
    /// Calls the twin's ShowOnly and not its SwitchTab, so its callback stays silent and two strips
    /// that name each other do not loop.
    /// </summary>
    public void Synchro() => tabControllerExtant?.ShowOnly(curActiveTabIndex);

    protected override void OnCreate()
    {
        foreach (var tab in btnTabs)
            tab.onTabSelect = SwitchTab;
        ShowOnly(firstActiveTabIndex);
        prevSelectTabs = btnTabs.ElementAtOrDefault(firstActiveTabIndex);
    }

    private void ShowOnly(int index)
    {
        // The others go off first, so a page shared by two tabs ends up active.
        foreach (var tab in btnTabs.Where((_, i) => i != index))
            tab.TurnOff();
        btnTabs.ElementAtOrDefault(index)?.TurnOn();
    }
}
