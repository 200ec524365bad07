/*
 * Keeps one emitter's particles in a fixed array, of which the first Count slots are alive. In
 * each step Age drops the dead before EmitUpTo appends those now due, so freed slots can be used
 * at once and newcomers start at age zero. Rewind resets both counters, and emission then counts
 * from the start again.
 */
namespace Zorvantide.Platform.Particles;

/// <summary>The living particles of one emitter, oldest first.</summary>
internal sealed class ParticleLayer(Emitter emitter)
{
    private readonly Particle[] particles = new Particle[emitter.Capacity];
    private readonly Sprite sprite = Load(emitter.Sprite);

    public Sprite Sprite => sprite;
    private long born;

    public int Count { get; private set; }

    public float End => emitter.End;

    public void Rewind() => (Count, born) = (0, 0);

    public void Age(float seconds, bool mayRepeat)
    {
        // Compacts in place: kept never passes i, so no particle is overwritten before it is read,
        // and the order holds.
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            particles[i].Age += seconds;
            if (particles[i].Age < particles[i].Life || (emitter.Repeats && mayRepeat)) particles[kept++] = particles[i];
        }

        Count = kept;
    }

    public void EmitUpTo(double time, Node node)
    {
        for (var due = emitter.BornBy(time); born < due; born++)
        {
            // It still counts as born, so a particle without a slot is dropped, not emitted late.
            if (Count == particles.Length) continue;
            var centre = emitter.InWorld ? node.ToCanvas.Translation : default;
            // The half step centres each particle in its share: a burst of 4 gets 0.125, 0.375,
            // 0.625 and 0.875, so a full circle's two ends do not coincide.
            particles[Count++] = new(emitter, Stage.Current.Looks, (born + 0.5f) / Math.Max(emitter.Burst, 1), centre);
        }
    }

    public void Draw(Painter painter, Color tint)
    {
        if (Count == 0) return;
        var fromCanvas = Matrix3x2.Identity;
        // These particles hold canvas positions, so the inverse cancels the node's own transform.
        // A node scaled to zero has no inverse and draws nothing.
        if (emitter.InWorld && !Matrix3x2.Invert(painter.ToCanvas, out fromCanvas)) return;

        // One raster serves every size that a particle passes through.
        painter.UseSpace(fromCanvas);
        var raster = painter.RasterOf(sprite, painter.RasterScale);
        var rect = Rect.Around(default, sprite.Size);
        for (var i = 0; i < Count; i++)
        {
            var color = particles[i].ColorIn(emitter, tint);
            if (color.A <= 0) continue;
            painter.UseSpace(particles[i].PlaceIn(emitter) * fromCanvas);
            painter.DrawRaster(raster, rect, color, emitter.Additive);
        }
    }

    private static Sprite Load(string path)
    {
        var sprite = Content.Sprite(path);
        ArtStore.Current.Ready(sprite);
        return sprite;
    }
}
