/*
 * Offers pages of effects, each as a name and a delegate that builds the page only when called.
 * Most go through Film to Develop, which makes a separate copy of an effect for each moment and
 * steps the shared stage until the copies have reached their ages. Weapons, the laser and the
 * arenas place their nodes directly. Filling a page may advance Stage.Current, so a stage must be
 * running.
 */
namespace Zorvantide.Dev;

/// <summary>The weapons, the laser, the arenas' weather, and a row of moments for every effect.</summary>
internal sealed class EffectSheets : ICastSheets
{
    private const string Cube = "Icon/tile/5";

    /// <summary>
    /// Ages in seconds at which an effect is pictured, one column each. The greatest age on a page
    /// decides how many steps the whole page takes.
    /// </summary>
    private static readonly float[] Brief = [0.05f, 0.12f, 0.2f, 0.32f, 0.5f, 0.7f], Long = [0.2f, 0.6f, 1.2f, 1.56f, 2.5f, 4];

    /// <summary>
    /// The range ..^1 leaves out the enum value that sorts last. Chunks of ten keep the rows
    /// legible: 23 effects would give Hits1 and Hits2 with ten rows and Hits3 with three.
    /// </summary>
    public IEnumerable<(string Name, Action<Node> Fill)> Sheets() =>
    [
        ("Weapons", Weapons),
        ("Laser", Laser),
        ("Arenas", Arenas),
        .. Enum.GetValues<FXIndex>()[..^1].Chunk(10).Select((hits, i) => Film($"Hits{i + 1}", 340, 0.5f,
            [.. hits.Select(hit => new Row(hit.ToString(), Brief, () => HitEffects.Layout(hit)))])),
        .. Enum.GetValues<SkillIndex>()[..^1].Chunk(10).Select((skills, i) => Film($"Skills{i + 1}", 310, 0.18f,
            [.. skills.Select(OnHero)])),
        Film("Board", 190, 0.5f,
            new("CubeBurst", Brief, () => Green(BoardEffects.CubeBurst())),
            new("BossLanding", Brief, () => OnCube(BoardEffects.BossLanding())),
            new("StompMark", Brief, BoardEffects.StompMark),
            new("Angel", Long, () => OnCube(BoardEffects.Angel().At(30, 50))),
            new("Shatter", Long, () => OnCube(BoardEffects.Shatter())),
            new("SkillExplosion", Brief, BoardEffects.SkillExplosion)),
        ("PopUps", PopUps),
        Film("Rewards", 460, 0.5f,
            new("Sparkle", Long, () => Effects.Sparkle("sparkle", 300, 300)),
            new("Glow", Long, () => Effects.Glow("glow", 360)),
            new("Confetti", Brief, () => Effects.Confetti("confetti").Scaled(0.5f)),
            new("CoinBurst", Brief, () => Effects.CoinBurst("coins")),
            new("StarBurst", Brief, () => Effects.StarBurst("stars")),
            new("Fireworks", Long, () => Effects.Fireworks("fireworks", 200, 200)),
            new("Upgrade", [0.2f, 0.4f, 0.55f, 0.7f, 0.9f, 1.3f], () => Effects.Upgrade("upgrade"))),
    ];

    private static Node Green(Node burst)
    {
        foreach (var part in (string[])["light", "spark"])
            burst.Find<ParticleSystem>(part).StartColor = CubeExplosion.GetColorFromSprite(Content.Sprite(Cube));
        return burst;
    }

    private static Node OnCube(Node effect) => Kit.Image("cube", Cube).Holding(effect);

    /// <summary>
    /// The skill's layout hangs under a node that shows the second hero, Id 2, so that it is seen
    /// on a figure.
    /// </summary>
    private static Row OnHero(SkillIndex skill) => new(skill.ToString(), IsBrief(skill) ? Brief : Long,
        () => new Node("hero", SkillEffects.Layout(skill)).With(new SkeletonView { Data = Cast.Heroes[1].Figure }));

    /// <summary>
    /// Goes by the part after the first underscore, so a name ending in "_Hit" is brief. Every
    /// skill's name needs an underscore, or the index fails.
    /// </summary>
    private static bool IsBrief(SkillIndex skill) =>
        skill.ToString().Split('_')[1] is "Disappear" or "Explosion" or "Healing" or "Hit";

    /// <summary>
    /// The cell is square, and height says how far up in it the effect's node lies, from 0 at the
    /// bottom to 1.
    /// </summary>
    private static (string, Action<Node>) Film(string name, float cell, float height, params Row[] rows) =>
        (name, page => Develop(page, new(cell), new(0.5f, height), rows));

    // Every copy starts just early enough to be at its own moment when the picture is taken.
    private static void Develop(Node page, Vector2 cell, Vector2 origin, Row[] rows)
    {
        // Copies are made hidden, so that none starts to age before its turn in the loop below.
        var shots = Array.ConvertAll(rows, row =>
            Array.ConvertAll(row.Moments, age => (Age: age, Node: row.Make().Hidden(), row.Start)));
        Darken(page);
        ContactSheet.Fill(page, cell, origin,
            [.. rows.Select((row, i) => (row.Caption, Frames(shots[i].Select(shot => shot.Node))))]);
        // Ages become whole steps, rounded down: at 60 frames a second, 0.5 s would be 30.
        var due = shots.SelectMany(row => row).ToLookup(shot => (int)(shot.Age * Stage.FrameRate));
        // Counts down the steps still to come. A copy due at 30 is shown when 30 are left and so
        // gets exactly 30, the one below included. Steps at which nothing is due give an empty
        // group. An age must come to at least one step, as the loop ends before 0.
        for (var left = due.Max(group => group.Key); left > 0; left--)
        {
            foreach (var (_, node, start) in due[left])
            {
                // The particle parts are switched on one by one as well, since a layout may hold
                // them inactive. Start runs only after that, on an active node that already stands
                // in its cell.
                node.SetActive(true);
                node.GetAllInChildren<ParticleSystem>().ForEach(part => part.Node.SetActive(true));
                start?.Invoke(node);
            }

            Stage.Current.Step();
        }
    }

    private static void PopUps(Node page) => Develop(page, new(240), new(0, 0.2f),
    [
        .. ((int[])[-1, -2, -3, -4, -12, 0, 3]).Select(change => new Row($"{change}", [0.05f, 0.12f, 0.2f, 0.6f, 1],
            () => HpPopUp.Layout("pop-up", jumpsLeft: false), node => node.Get<HpPopUp>().Show(change, node.Position))),
    ]);

    private static void Weapons(Node page)
    {
        // The cache has to be loaded before the weapons are asked for below.
        SkeletonDataCache.Instance.LoadAllSkeletonData();
        Darken(page);
        ContactSheet.Fill(page, new(190), new(0.5f),
        [
            .. Enum.GetValues<GameDefines.HeroID>()[..^1].Where(hero => hero != GameDefines.HeroID.Alpha_x).Select(hero =>
            {
                var weapon = SkeletonDataCache.Instance.GetWeaponData(hero);
                return (hero.ToString(),
                    Frames(weapon.Skins.Select(skin => new Node(skin).With(new SkeletonView { Data = weapon, Skin = skin }))));
            }),
        ]);
    }

    private static void Laser(Node page)
    {
        var laser = LaserEffect.Layout();
        Darken(page).Adopt(laser);
        for (var level = 1; level <= FXManager.maxDame; level++)
        {
            // Level 1 runs from (-3, 5.5) to (1.6, 5.4) and level 2 from (-3, 2.9) to (1.6, 2.9),
            // so the beams stand below one another. The start, the impact and the line must share
            // these points to meet.
            var (gun, target) = (new Vector2(-3, 8.1f - 2.6f * level), new Vector2(1.6f, 7.9f - 2.5f * level));
            laser.Find($"Start_LV{level}").Position = gun;
            laser.Find($"Impact_LV{level}").Position = target;
            laser.Find<LineRenderer>($"LV{level}").SetPoints(gun, target);
        }

        // Lets the beams play for 40 steps, as a laser just laid out has not run yet.
        for (var frame = 0; frame < 40; frame++) Stage.Current.Step();
    }

    /// <summary>
    /// Six themes in two rows of three. A cell is as large as the canvas, so each arena is drawn at
    /// a third of its size.
    /// </summary>
    private static void Arenas(Node page) => ContactSheet.Fill(page, Canvas.Size, new(0.5f),
        [.. Enumerable.Range(0, 6).Chunk(3).Select(themes => ("", Frames(themes.Select(Arena))))]);

    // As a match shows it: the backdrop, the two grounds and the weather.
    private static Node Arena(int theme)
    {
        var grounds = MatchKit.Theme();
        grounds.Find<Image>("PlayerGround").Sprite = Content.Sprite($"Icon/theme_{theme}/foreground_player_{theme}");
        grounds.Find<Image>("EnemyGround").Sprite = Content.Sprite($"Icon/theme_{theme}/foreground_enemy_{theme}");
        // The layout holds one weather per theme, picked by index. A theme without a PosBG node
        // has its weather at the origin.
        var weather = BackgroundEffect.Layout()[theme];
        weather.Position = grounds.TryFind($"PosBG{theme}")?.Position ?? default;
        weather.SetActive(true);
        return new Node("arena", weather, grounds).Sized(Canvas.Width, Canvas.Height).With<Mask>()
            .With(new Image { Sprite = Content.Sprite($"Icon/theme_{theme}/theme_{theme}") });
    }

    /// <summary>
    /// The nodes exist already and the delegates only hang them in their cells, so each node serves
    /// one frame.
    /// </summary>
    private static Action<Node>[] Frames(IEnumerable<Node> nodes) =>
        [.. nodes.Select(node => (Action<Node>)(cell => cell.Adopt(node)))];

    private static Node Darken(Node page) => page.Holding(Kit.Box("night", Color.Parse("#54589E"), Canvas.Width, Canvas.Height));

    /// <summary>
    /// Make is called once per moment and must return a new node each time, since the copies age
    /// apart.
    /// </summary>
    private sealed record Row(string Caption, float[] Moments, Func<Node> Make, Action<Node>? Start = null);
}
