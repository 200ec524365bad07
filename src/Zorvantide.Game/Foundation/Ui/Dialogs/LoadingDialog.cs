namespace Zorvantide.Game.Foundation;

public sealed class LoadingParam : DialogParam
{
    public string loadingText = "Loading";
    public string successText = "Success!";
    public string failText = "Failed!";
}

/// <summary>A modal wait: a hero idles until the caller reports the outcome, then cheers or mourns it.</summary>
public sealed partial class LoadingDialog : BaseDialog
{
    private readonly List<int> lsIndexHero = [];

    // Drawn when its art is made ready, so that the hero who is shown is the one made ready.
    private int? comingHero;
    private Node m_animMarker = null!;
    private Label m_txtLoading = null!;
    private bool m_isCompleted, m_isSuccess = true;

    public override void Init()
    {
        m_animMarker = Node.Find("anim_marker");
        m_txtLoading = Node.Find<Label>("txtLoading");
        base.Init();
    }

    /// <summary>With the hero that it shows next.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        comingHero ??= DrawHero();
        HeroView.ReadyArt(art, comingHero.Value, m_animMarker);
    }

    public override void OnSetup(DialogParam? param)
    {
        m_isCompleted = false;
        RestartRoutine(nameof(Loading), Loading(param as LoadingParam ?? new LoadingParam()));
    }

    public void Complete(bool isSuccess) => (m_isSuccess, m_isCompleted) = (isSuccess, true);

    private IEnumerator<Wait> Loading(LoadingParam m_param)
    {
        var m_dataBinding = HeroManager.Instance.ActiveHeroEnemy(comingHero ?? DrawHero(), m_animMarker).Get<BaseDataBinding>();
        comingHero = null;
        m_dataBinding.PlayAnim(AnimIndex.Idle1, loop: true);
        yield return Wait.For(WaitingDots.Cycle(m_txtLoading, m_param.loadingText, until: () => m_isCompleted));

        m_txtLoading.Text = m_isSuccess ? m_param.successText : m_param.failText;
        m_dataBinding.PlayAnim(m_isSuccess ? AnimIndex.Win : AnimIndex.Lose, loop: true);
        yield return Wait.RealSeconds(2.2f);
        Close();
    }

    // All ten heroes take a turn before any comes again. The hero is only for show, and does not move the game's draws.
    private int DrawHero()
    {
        if (lsIndexHero.Count == 0)
            lsIndexHero.AddRange(Enumerable.Range(1, (int)GameDefines.HeroID.COUNT));

        int id = lsIndexHero[Rng.Cosmetic.Next(0, lsIndexHero.Count)];
        lsIndexHero.Remove(id);
        return id;
    }
}
