namespace Zorvantide.Game.Board;

/// <summary>The cube that fills one cell of the board.</summary>
public sealed class Block : Component
{
    private Image image = null!;
    private Node m_animGrayScale = null!;
    private Sprite? own_sprite;
    private Node? burst;

    /// <summary>Counts the fillings of the cell, which tells a block from a later one in the same place.</summary>
    public int Generation { get; private set; }

    public const string StoneArt = "Ui/Match/cube_stone";

    /// <summary>How much bigger than it lies a cube lands.</summary>
    public const float LandSwell = 1.14f;

    public static Node Layout() => new Node("Block",
            Kit.Image("stone", StoneArt, 58, 58).Hidden())
        .Sorted(SortingLayer.Default, MatchOrder.Block).With<Image>().With<Block>();

    protected override void OnCreate()
    {
        image = Node.Get<Image>();
        m_animGrayScale = Node.Find("stone");
    }

    // The board may empty the cell before the block's own destroy has ended, which ends that routine too.
    protected override void OnDisable()
    {
        m_animGrayScale.SetActive(false);
        PutBurstAway();
    }

    public void Show(Sprite sprite)
    {
        Generation++;
        image.Sprite = sprite;
        UpdateSprite();
        Node.SetActive(true);
    }

    /// <summary>The little bounce of a cube that has just been put down.</summary>
    public void Land() => Swell(LandSwell, 1, 0.18f);

    /// <summary>Wears another look for the line preview.</summary>
    public void ChangeColorSprite(Sprite color) => image.Sprite = color;

    public void ResetColor() => image.Sprite = own_sprite;

    public void GrayScaleBlock()
    {
        m_animGrayScale.SetActive(true);
        m_animGrayScale.Faded(0).TweenFade(1, 0.3f);
    }

    /// <summary>Starts an explosion in the block's colour, which the caller puts away again.</summary>
    public Node Explode() => CubeExplosion.Spawn(Node.Position, image.Sprite);

    /// <summary>Explodes, stands through the delay, then puts the explosion away and hides itself.</summary>
    public void DestroyBlock(float delay) => StartRoutine(WaitForDestroy(delay));

    public IEnumerator<Wait> WaitForDestroy(float delay)
    {
        burst = Explode();
        yield return Wait.Seconds(delay);

        PutBurstAway();
        Node.SetScale(1);
        Node.SetActive(false);
    }

    private void PutBurstAway()
    {
        if (burst is not null)
            CubeExplosion.Despawn(burst);
        burst = null;
        Node.KillTweens();
        Node.VisualScale = 1;
    }

    private void UpdateSprite() => own_sprite = image.Sprite;

    private void Swell(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, scale => Node.VisualScale = scale, Node);
}
