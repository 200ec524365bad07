/*
 * Ties the settings screen together: Init finds the nodes that Layout built and routes the buttons
 * to Click, which hands each press to its own method. UpdateInfo is the single refresh, reading
 * the stored player data into every block. It runs on setup, after a social profile has loaded,
 * and for dialogs that were given this view in a SettingParam. Init must have run before it, as it
 * relies on the fields set there.
 */
using static System.FormattableString;

namespace Zorvantide.Game.Screens;

/// <summary>Names the view that the rename and avatar dialogs refresh.</summary>
public sealed class SettingParam : DialogParam
{
    public required SettingView settingView;
}

/// <summary>The player's profile and statistics, the sound switches, the language and the social login.</summary>
public sealed partial class SettingView : BaseView
{
    /// <summary>
    /// One entry per icon in StatIcons, in the same order; ShowStatistics relies on that.
    /// </summary>
    private readonly List<InfoItem> lsInfo = [];
    private Image iconImg = null!;
    private Label namelbl = null!, trophylbl = null!;
    private Node panelSettingGO = null!;
    private AudioSwitches audios = null!;

    public enum ButtonIndex { renameBtn, changeIconBtn, bgmBtn, soundBtn, socialBtn }

    private static DataAPIManager Player => DataAPIManager.Instance;

    public override void Init()
    {
        panelSettingGO = Node.Find("panel");
        var profile = panelSettingGO.Find("profile");
        iconImg = profile.Find<Image>("avatar/icon_avatar");
        namelbl = profile.Find<Label>("name/lblName");
        trophylbl = profile.Find<Label>("trophy/lblTrophy");
        foreach (string icon in StatIcons)
        {
            var item = Content.Instantiate(InfoItem.Template, panelSettingGO.Find("stats/Info"));
            item.Find<Image>("icon").Sprite = Content.Sprite(icon);
            lsInfo.Add(item.Get<InfoItem>());
        }

        // Both need panelSettingGO from above, and InitSocial sets the socialBtn that is routed at
        // the end of this method.
        InitLanguages();
        InitSocial();
        base.Init();
        // Has to follow base.Init, by which time the buttons have their click sounds: the
        // constructor takes the sound switch's click away and keeps it, to be played after the
        // toggle.
        audios = new AudioSwitches(panelSettingGO.Find("audios"));

        profile.Find<Button>("name/btn_edit").Route(Click, ButtonIndex.renameBtn);
        profile.Find<Button>("avatar").Route(Click, ButtonIndex.changeIconBtn);
        profile.Find<Button>("avatar/btn_edit").Route(Click, ButtonIndex.changeIconBtn);
        audios.bgmBtn.Route(Click, ButtonIndex.bgmBtn);
        audios.soundBtn.Route(Click, ButtonIndex.soundBtn);
        socialBtn.Route(Click, ButtonIndex.socialBtn);
    }

    /// <summary>With every picture that the player may choose to wear in the avatar dialog.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        foreach (var avatar in GameUtils.Avatars())
            art.Ready(avatar, iconImg);
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        // The labels and switches are filled before the callback is handed on.
        UpdateInfo();
        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback) => MenuControl.Instance.OnShowNonAvatar();

    public void UpdateInfo()
    {
        var playerInfo = Player.GetPlayerInfo();
        GameUtils.UpdateAvatar(iconImg);
        namelbl.Text = playerInfo.name;
        trophylbl.Text = Invariant($"{playerInfo.trophies}");
        audios.Show();
        ShowStatistics(playerInfo);
        UpdateSocialBtn();
        UpdateLanguageInfo();
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.renameBtn: OnRename(); break;
            case ButtonIndex.changeIconBtn: OnChangeIcon(); break;
            case ButtonIndex.bgmBtn: OnBGM(); break;
            case ButtonIndex.soundBtn: OnSound(); break;
            case ButtonIndex.socialBtn: OnSocial(); break;
        }
    }

    public void OnRename() => Open(DialogIndex.ChangeNameDialog);

    public void OnChangeIcon() => Open(DialogIndex.ChangeAvatarDialog);

    /// <summary>
    /// The toggles store the setting, tell SoundManager and redraw the switches themselves, so no
    /// UpdateInfo is needed.
    /// </summary>
    public void OnBGM() => audios.ToggleMusic();

    public void OnSound() => audios.ToggleSound();

    /// <summary>
    /// The caller must rule out zero played matches. Halves round to the even number: 5 wins of 8
    /// are 62.5 and show as 62%, while 7 of 8 are 87.5 and show as 88%, with the plain counts on a
    /// second line.
    /// </summary>
    private static string WinRate(int wins, int played) =>
        Invariant($"{Math.Round(100.0 * wins / played, MidpointRounding.ToEven)}%\n{wins}/{played}");

    private void Open(DialogIndex dialog) => DialogManager.Instance.ShowDialog(dialog, new SettingParam { settingView = this });

    private void ShowStatistics(PlayerInfo info)
    {
        // In the order of StatIcons. The two win rates fall back to fixed entries when nothing was
        // played, which also keeps WinRate from dividing by zero.
        string[] values =
        [
            info.singleMatchTotal > 0 ? WinRate(info.singleMatchWin, info.singleMatchTotal) : "0%\n0/0",
            info.rankMatchTotal > 0 ? WinRate(info.rankMatchWin, info.rankMatchTotal) : "str_SettingView_Unranked",
            Invariant($"{info.bestBossDamage}"),
            Invariant($"{info.easyTournamentWin}"),
            Invariant($"{info.normalTournamentWin}"),
            Invariant($"{info.hardTournamentWin}"),
        ];
        // The caption keys count from one, so index 0 takes str_SettingView_Stat1.
        for (int i = 0; i < values.Length; i++)
            lsInfo[i].SetupInfo(Invariant($"str_SettingView_Stat{i + 1}"), values[i]);
    }
}
