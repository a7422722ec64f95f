using CozyHouse.Engine.Graphics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace CozyHouse.Desktop.Pictures;

/// <summary>
/// Keeps the still start of a frame's draw list composed into one texture of the window's size,
/// so a room where nothing moves costs one quad instead of every layer (software GL shades each
/// layer's every pixel). The part of the list from the first command that changed is drawn as
/// usual; once a longer start has held still for a few frames (a tween, a fade or a variant
/// change has settled) the texture is composed anew. A start that uses a texture still waiting
/// for its exact size is not composed, so it sharpens as usual.
/// <para>A frame identical to the last few drawn ones (same commands, textures and window size)
/// is not drawn at all: each buffer of the swap chain already holds it, and presenting it again
/// costs next to nothing. Once a second it is drawn all the same, in case a driver dropped a
/// buffer's contents.</para>
/// </summary>
public sealed class StillLayers : IDisposable
{
    /// <summary>Frames a longer still start must hold before it is composed.</summary>
    const int SettleFrames = 3;
    /// <summary>Fewer still commands than this are not worth a window-sized quad.</summary>
    const int MinimumCommands = 3;

    RenderTexture2D layer;
    bool hasLayer;
    DrawCommand[] composed = [];
    int composedCount;
    long composedGeneration;
    DrawCommand[] previous = [];
    int previousCount;
    readonly int[] recentStill = new int[SettleFrames];
    int frames;
    /// <summary>Frames in a row whose every command, texture and the window size were as in the frame before.</summary>
    int identicalFrames;
    int skippedInARow;
    (int W, int H, long Generation) lastFrame;
    /// <summary>Drawn frames that must be identical before drawing stops: one per buffer of a triple-buffered swap chain.</summary>
    const int BuffersToFill = 3;
    /// <summary>Frames presented without drawing before one is drawn anyway.</summary>
    const int MaxSkipped = 60;

    /// <summary>The value <see cref="DrawStill"/> returns for a frame that needs no drawing.</summary>
    public const int NothingToDraw = -1;

    /// <summary>Whether still starts are composed at all (off: every command is drawn every frame).</summary>
    public bool Enabled { get; set; } = true;
    /// <summary>Frames presented without drawing (the screen already showed them).</summary>
    public long SkippedFrames { get; private set; }
    /// <summary>Commands the last frame drew from the layer.</summary>
    public int LastCovered { get; private set; }

    /// <summary>
    /// Draws the frame's still start from the layer (composing it first when due, with
    /// <paramref name="draw"/> drawing commands 0 … n − 1 into it) and returns how many commands it
    /// covered; the caller draws the rest. <paramref name="usable"/> is how many leading commands
    /// drew with final textures last frame. Returns <see cref="NothingToDraw"/> when the frame is
    /// the one the screen's buffers already hold.
    /// </summary>
    public int DrawStill(List<DrawCommand> commands, int width, int height, long generation, int usable, Action<int> draw)
    {
        var unchanged = CommonStart(commands, previous, previousCount);
        var same = unchanged == commands.Count && commands.Count == previousCount && lastFrame == (width, height, generation) && usable >= commands.Count;
        identicalFrames = same ? identicalFrames + 1 : 0;
        lastFrame = (width, height, generation);
        Remember(commands);
        if (Enabled && identicalFrames >= BuffersToFill && skippedInARow < MaxSkipped)
        {
            skippedInARow++;
            SkippedFrames++;
            return NothingToDraw;
        }
        skippedInARow = 0;
        recentStill[frames++ % SettleFrames] = Math.Min(unchanged, usable);
        if (!Enabled)
        {
            LastCovered = 0;
            return 0;
        }

        var layerValid = hasLayer && layer.Texture.Width == width && layer.Texture.Height == height
            && composedGeneration == generation && composedCount <= commands.Count
            && CommonStart(commands, composed, composedCount) == composedCount;
        var settled = frames >= SettleFrames ? recentStill.Min() : 0;
        var covered = layerValid ? composedCount : 0;
        if (settled >= MinimumCommands && settled > covered)
        {
            Compose(commands, settled, width, height, draw);
            composedGeneration = generation;
            covered = settled;
        }
        else if (!layerValid) covered = 0;

        if (covered > 0)
        {
            // The layer holds exactly what those commands leave on the screen, alpha included: copy it.
            Rlgl.SetBlendFactors(1, 0, 0x8006);
            Raylib.BeginBlendMode(BlendMode.Custom);
            Raylib.DrawTexturePro(layer.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height),
                System.Numerics.Vector2.Zero, 0, RlColor.White);
            Raylib.EndBlendMode();
        }
        LastCovered = covered;
        return covered;
    }

    void Compose(List<DrawCommand> commands, int count, int width, int height, Action<int> draw)
    {
        if (!hasLayer || layer.Texture.Width != width || layer.Texture.Height != height)
        {
            if (hasLayer) Raylib.UnloadRenderTexture(layer);
            layer = Raylib.LoadRenderTexture(width, height);
            hasLayer = layer.Id != 0;
            if (!hasLayer) return;
            Raylib.SetTextureFilter(layer.Texture, TextureFilter.Point);
        }
        Raylib.BeginTextureMode(layer);
        Raylib.ClearBackground(RlColor.Black);
        draw(count);
        Raylib.EndTextureMode();
        if (composed.Length < count) composed = new DrawCommand[Math.Max(count, composed.Length * 2)];
        commands.CopyTo(0, composed, 0, count);
        composedCount = count;
    }

    void Remember(List<DrawCommand> commands)
    {
        if (previous.Length < commands.Count) previous = new DrawCommand[Math.Max(commands.Count, previous.Length * 2)];
        commands.CopyTo(previous);
        previousCount = commands.Count;
    }

    static int CommonStart(List<DrawCommand> commands, DrawCommand[] other, int otherCount)
    {
        var n = Math.Min(commands.Count, otherCount);
        for (var i = 0; i < n; i++)
            if (!commands[i].Equals(other[i])) return i;
        return n;
    }

    public void Dispose()
    {
        if (hasLayer) Raylib.UnloadRenderTexture(layer);
        hasLayer = false;
    }
}
