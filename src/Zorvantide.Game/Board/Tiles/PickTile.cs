using static Zorvantide.Game.Board.BoardModel;

namespace Zorvantide.Game.Board;

/// <summary>
/// A tile of a hand or a tray. The player's own can be picked up, unless they are grey because they fit nowhere.
/// </summary>
public sealed partial class PickTile(TileShape shape, int poolIndex) : Component, IPressHandler
{
    private const float MoveSeconds = 0.3f, GlideSeconds = 0.12f, GrayAlpha = 0.55f;

    /// <summary>How far above the pointer the lowest cube is held, so that a finger does not hide the tile.</summary>
    private const float Lift = 2;

    public bool isTutorial;

    private Image[] cubes = [];
    private HitArea touch = null!;
    private Draggable drag = null!;
    private Vector2 beginPos;
    private float restScale = 1;

    public TileShape Shape => shape;

    public int PoolIndex => poolIndex;

    /// <summary>Where the tile rests.</summary>
    public Vector2 InitPos { get; private set; }

    public float OffsetY { get; } = Lift + shape.Cubes.Max(cube => cube.Row) * CubeSpacing;

    public bool isGrayScale { get; private set; }

    public bool IsHeld => drag.canDragable;

    public bool IsPlayers
    {
        get;
        set => touch.Enabled = (field = value) && !isGrayScale;
    }

    public bool IsShown => Node.ActiveSelf;

    public bool IsPlayable => IsShown && !isGrayScale;

    /// <summary>The cell under the anchor cube.</summary>
    public Cell CellBelow => GetGridCellMapPosition(Node.Position);

    /// <summary>From the pointer to the anchor cube of the held tile.</summary>
    public Vector2 HoldOffset => new(-shape.Middle.X * CUBE_SIZE, OffsetY);

    public Sprite Sprite
    {
        get => cubes[0].Sprite!;
        set => Array.ForEach(cubes, cube => cube.Sprite = value);
    }

    /// <summary>A hand as the move search reads it.</summary>
    public static List<TileShape?> ShapesOf(List<PickTile> hand) => hand.ConvertAll(tile => tile.IsPlayable ? tile.Shape : null);

    protected override void OnCreate()
    {
        cubes = [.. Node.GetAllInChildren<Image>()];
        touch = Node.GetInChildren<HitArea>();
        drag = Node.Get<Draggable>();
    }

    /// <summary>Forgets the tile's last use.</summary>
    public void Renew()
    {
        Settle();
        isTutorial = IsPlayers = false;
        ResetColor();
    }

    public void GrayScaleTile() => SetGray(true);

    public void ResetColor() => SetGray(false);

    /// <summary>Glides from wherever it is to the middle of a slot, at the given size or else at the one it has.</summary>
    public void DealTo(Vector2 slot, float? scale = null)
    {
        if (scale is { } resting)
            Node.SetScale(resting);
        restScale = Node.Scale.X;
        InitPos = slot - shape.Middle * CubeSpacing * restScale;
        Node.TweenMove(InitPos, MoveSeconds);
    }

    /// <summary>Deals tiles to a row of slots, the first at the given place and each next one a step further.</summary>
    public static void DealRow(List<PickTile> tiles, Vector2 first, Vector2 step, float? scale = null)
    {
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].DealTo(first + i * step, scale);
    }

    /// <summary>An opponent's move onto the board.</summary>
    public void SlideTo(Cell cell, Action onArrival)
    {
        Settle();
        Node.SetScale(1);
        Raise(true);
        Node.TweenMove(GetWorldPositionFromGridPosition(cell), MoveSeconds).OnComplete(onArrival);
    }

    public void ReturnToSlot()
    {
        Settle();
        Node.SetScale(restScale);
        JumpTo(InitPos);
    }

    public void Hide()
    {
        Settle();
        Node.SetActive(false);
    }

    void IPressHandler.OnPress(Vector2 position) => OnMouseDownEvent(position);

    void IPressHandler.OnRelease(Vector2 position) => OnMouseUpEvent();

    private void OnMouseDownEvent(Vector2 pointer)
    {
        Settle();
        drag.canDragable = true;
        Node.SetScale(SCALE_BLOCK);
        Raise(true);
        JumpTo(pointer + HoldOffset);
        beginPos = Node.Position;
        if (!isTutorial)
            TurnManager.Instance.ingameView.DisableSkill();
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Ingame_GetQuarn);
    }

    private void OnMouseUpEvent()
    {
        if (!IsHeld)
            return;

        if (Node.Position == beginPos)
            BoardView.Instance.control.ReturnInitPos(this);
        else if (isTutorial)
            BoardView.Instance.OnPlaceTileTutorial(this);
        else
            BoardView.Instance.OnPlaceTile(this);
    }

    /// <summary>The tile is there at once; only the eye sees it glide.</summary>
    private void JumpTo(Vector2 position)
    {
        var back = (Node.Position - position) * Canvas.PixelsPerUnit;
        Node.Position = position;
        Node.VisualOffset = back;
        Tween.Value(1, 0, GlideSeconds, rest => Node.VisualOffset = back * rest, Node);
    }

    private void Settle()
    {
        drag.OnCantDrag();
        Node.KillTweens();
        Node.VisualOffset = default;
        Raise(false);
    }

    /// <summary>A tile in the air is drawn over everything, and casts a longer shadow.</summary>
    private void Raise(bool isRaised)
    {
        Node.Get<Canvas>().Order = isRaised ? MatchOrder.HeldTile : MatchOrder.Tile;
        Node.Find("shade").AnchoredPosition = isRaised ? new Vector2(9, -15) : new Vector2(3, -7);
    }

    private void SetGray(bool isGray)
    {
        Node.Grey = isGrayScale = isGray;
        Node.Alpha = isGray ? GrayAlpha : 1;
        touch.Enabled = IsPlayers && !isGray;
    }
}
