namespace Zorvantide.Platform.Skeletons;

/// <summary>Shows a figure at its node's pivot and moves it in game time. Hiding and showing it starts its clip again.</summary>
public sealed class SkeletonView : Graphic
{
    private Posture? posture;
    private float sinceDrawn = float.MaxValue;
    private (SkeletonData?, string?) readied;

    public SkeletonView() { }

    /// <param name="path">The figure's content path.</param>
    /// <param name="clip">What it plays whenever it is shown, until it is told otherwise.</param>
    public SkeletonView(string path, string? clip = null, bool loop = true)
    {
        Data = SkeletonData.Load(path);
        if (clip is not null) Animator.Play(clip, loop);
    }

    /// <summary>Setting it drops the clip that plays.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            Animator.Bind(value);
            (posture, sinceDrawn) = (null, float.MaxValue);
            ReadyArt();
        }
    }

    /// <summary>The same object for the view's whole life.</summary>
    public SkeletonAnimator Animator { get; } = new();

    /// <summary>With a name that the figure does not know, such as "default", it wears its first skin.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            ReadyArt();
        }
    }

    /// <summary>Where a bone's pivot is right now, in the world.</summary>
    public Vector2 BonePosition(string name) => Vector2.Transform(LocalBonePosition(name), Node.ToCanvas) / Canvas.PixelsPerUnit;

    /// <summary>Where a bone's pivot is right now, in the node's own pixels.</summary>
    public Vector2 LocalBonePosition(string name)
    {
        var bone = Data?.Rig.IndexOf(name) ?? -1;
        if (bone < 0) throw new ArgumentException($"{Data?.Path} has no bone \"{name}\".", nameof(name));
        posture ??= new(Data!);

        // Without the springs, which only drawing runs: the game plays the same with and without a window.
        posture.Take(Animator.Sample(), null);
        return Vector2.Transform(Data!.Rig.Bones[bone].Pivot, posture.Matrices[bone]);
    }

    public override void Draw(Painter painter)
    {
        if (Data is not { Rig: var rig } data) return;
        var pose = Animator.Sample();
        posture ??= new(data);
        posture.Take(pose, sinceDrawn);
        sinceDrawn = 0;

        var skin = data.SkinOrFirst(Skin);
        var scale = painter.RasterScale;
        for (var i = 0; i < rig.Pieces.Count; i++)
        {
            var piece = rig.Pieces[i];
            var tint = Color.WithAlpha(Color.A * posture.Alphas[piece.Bone]);
            if (tint.A <= 0 || !piece.IsShown(rig, pose, skin)) continue;
            painter.UseSpace(posture.Matrices[piece.Bone]);
            piece.Draw(painter, data.RasterScale(scale), tint, posture.Flushes[piece.Bone]);
        }
    }

    protected override void OnEnable()
    {
        ReadyArt();
        Animator.Rewind(ambientPhase: Rng.Cosmetic.Between(0, 10));
        sinceDrawn = float.MaxValue;
    }

    // A figure that changes while it is shown wears its new art from the next frames on. Its own screen readies it
    // before it is shown; this catches a figure or a skin that is changed later.
    private void ReadyArt()
    {
        if (!IsRunning || readied == (Data, Skin) || Stage.CurrentOrNone?.Find<ArtStore>() is not { IsLive: true } store)
            return;
        readied = (Data, Skin);
        store.Ready(Data, Node, Skin);
    }

    protected override void Animate()
    {
        sinceDrawn += Clock.DeltaTime;
        Animator.Advance(Clock.DeltaTime);
    }
}
