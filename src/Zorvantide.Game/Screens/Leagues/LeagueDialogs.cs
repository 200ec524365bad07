using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Screens;

/// <summary>Shows the cup of the league that a ranked match has put the player in, on the way back to the lobby.</summary>
public abstract partial class LeagueDialog(SOUND_EVENT music, string cup) : BaseDialog
{
    public override void Init()
    {
        Node.Find<Button>("btnClaim").Clicked += OnConfirm;
        base.Init();
    }

    /// <summary>The images that show a cup.</summary>
    protected virtual IEnumerable<string> Cups => [cup];

    /// <summary>With every league's cup in each place for one, since any league may be reached or left.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        foreach (string image in Cups)
        {
            foreach (var league in ConfigManager.configRank.records)
                art.Ready(ItemIcon.OfLeague(league), Node.Find<Image>($"cup/{image}"));
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PlayMusic(music, loop: false);
        ShowCup(cup, (param as RankedParam)?.curRank ?? 0);
    }

    public void OnConfirm() => Close(() => ViewManager.Instance.SwithView(ViewIndex.BattleView));

    protected void ShowCup(string image, int rank)
    {
        var league = ConfigManager.configRank.OrLowest(ConfigManager.configRank.GetConfigByID(rank));
        Node.Find<Image>($"cup/{image}").Sprite = ItemIcon.OfLeague(league);
    }
}

public sealed class RankedJoinDialog() : LeagueDialog(SOUND_EVENT.BGM_Promotion, "icon_cup")
{
    public static Node Layout() =>
        Rising<RankedJoinDialog>("str_RankedJoinDialog_Title", Tone.Go);
}

public sealed class RankedPromotionDialog() : LeagueDialog(SOUND_EVENT.BGM_Promotion, "icon_cup")
{
    public static Node Layout() =>
        Rising<RankedPromotionDialog>("str_RankedPromotionDialog_Title", Tone.Danger);
}

public sealed class RankedRelegatedDialog() : LeagueDialog(SOUND_EVENT.BGM_Relegation, "icon_CurCup")
{
    public static Node Layout() =>
        Falling<RankedRelegatedDialog>("str_RankedRelegatedDialog_Title");

    protected override IEnumerable<string> Cups => [.. base.Cups, "icon_PreCup"];

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        ShowCup("icon_PreCup", ((RankedParam)param!).preRank);
    }
}
