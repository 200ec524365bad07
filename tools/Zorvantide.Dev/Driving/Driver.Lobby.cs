namespace Zorvantide.Dev;

// The ways through the lobby, by real clicks.
public sealed partial class Driver
{
    /// <summary>Clicks a tab of the bottom bar, and waits for its view to slide in.</summary>
    public void OpenTab(string tab)
    {
        Click(tab);
        Wait(0.5);
    }

    /// <summary>From the mode cards to the heroes, with the play button ready.</summary>
    public void OpenHeroSelection(string card = "mode_single")
    {
        Click($"Features/{card}");
        Wait(0.8);
    }

    /// <summary>From the mode cards to the chosen hero's upgrades.</summary>
    public void OpenUpgrades()
    {
        OpenHeroSelection();
        Click("Selection/btn_upgrade");
        Wait(0.6);
    }

    /// <summary>Turns the carousel with the wheel.</summary>
    public void BrowseTo(int heroId)
    {
        var carousel = Find("scvSelection");
        Move(CentreOf(carousel));
        Wheel(carousel.Get<SnapScroller>().CurrentPage - (heroId - 1));
        Wait(0.6);
    }

    /// <summary>From the mode cards to the screen before the match.</summary>
    public void Play(string card = "mode_single")
    {
        OpenHeroSelection(card);
        Click("Selection/btn_play");
    }
}
