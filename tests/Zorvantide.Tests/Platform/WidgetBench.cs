/*
 * Base for tests that need a running stage: it builds one over a temporary content folder and
 * offers helpers to add components, advance frames, send pointer input and draw into Pixels.
 * Stepping and drawing are separate, so a test that reads pixels has to draw after its last
 * change. Errors that the stage logs are gathered in Errors and checked on disposal, so a test
 * that provokes one must clear it.
 */
using SkiaSharp;

namespace Zorvantide.Tests;

/// <summary>An empty stage with a content folder of its own. Positions are canvas pixels from the centre.</summary>
public abstract class WidgetBench : IDisposable
{
    private readonly TempFolder content = new();
    private readonly Renderer renderer = new();

    /// <summary>
    /// Property initialisers run before this body, so Errors can already take what the stage logs
    /// while it is built.
    /// </summary>
    protected WidgetBench() =>
        Stage = new Stage(new StageOptions(new ContentFolder(content.Root), TimeProvider.System, 1, OnLog));

    protected Stage Stage { get; }

    /// <summary>Must be empty when the test ends.</summary>
    protected List<string> Errors { get; } = [];

    protected SKBitmap Pixels { get; } = new((int)Canvas.Width, (int)Canvas.Height);

    public void Dispose()
    {
        Stage.Dispose();
        renderer.Dispose();
        Pixels.Dispose();
        content.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, so that a failure here leaves nothing undisposed.
        Assert.Empty(Errors);
    }

    protected void WriteContent(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(content.PathOf(file))!);
        File.WriteAllText(content.PathOf(file), text);
    }

    protected T Show<T>(T component, Node node) where T : Component => Stage.Add(node.With(component)).Get<T>();

    protected void Step(int frames = 1)
    {
        while (frames-- > 0)
            Stage.Step();
    }

    protected void Draw()
    {
        using var target = new SKCanvas(Pixels);
        Draw(target);
    }

    /// <summary>The bytes that some frames allocate, drawing included, once things have settled.</summary>
    protected long IdleAllocation()
    {
        using var target = new SKCanvas(Pixels);
        return IdleAllocation(() => Draw(target));
    }

    /// <summary>The same, drawn some other way.</summary>
    protected long IdleAllocation(Action draw)
    {
        long before = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            // The first five frames may fill caches; the count covers the last five, and this
            // thread alone.
            if (frame == 5)
                before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            draw();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected void Tap(float x, float y) => Drag(new(x, y), new(x, y), frames: 0);

    /// <summary>
    /// Takes pixels and hands the input units. The pointer moves in equal parts and ends exactly on
    /// the target; restFrames then hold it there, still pressed, so that its speed can die away
    /// before the release. With no frames the loop is skipped, which leaves a press and a release
    /// one step apart.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int frames, int restFrames = 0)
    {
        Stage.Input.PressPointer(from / Canvas.PixelsPerUnit);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames) / Canvas.PixelsPerUnit);
            Step();
        }
        Step(restFrames);
        Stage.Input.ReleasePointer(to / Canvas.PixelsPerUnit);
        Step();
    }

    private void Draw(SKCanvas target) => renderer.Draw(Stage.Root, target, new Viewport(Pixels.Width, Pixels.Height));

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
