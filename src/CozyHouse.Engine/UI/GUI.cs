using CozyHouse.Engine.Graphics;

namespace CozyHouse.Engine.UI;

/// <summary>
/// The immediate-mode GUI pass. <see cref="CozyHouse.Engine.Core.Behaviour.OnGUI"/> runs once for
/// every input event of the frame (drawing nothing), then once more in the repaint pass, which
/// draws. Rectangles are in window pixels from the top-left; elements at a
/// lower <see cref="depth"/> draw on top.
/// </summary>
public static class GUI
{
    public static Color color
    {
        get => GameRuntime.Current.Gui.Color;
        set => GameRuntime.Current.Gui.Color = value;
    }

    public static int depth
    {
        get => GameRuntime.Current.Gui.Depth;
        set => GameRuntime.Current.Gui.Depth = value;
    }

    /// <summary>True in the one pass per frame that draws.</summary>
    public static bool IsRepaint => GameRuntime.Current.Gui.Repaint;

    public static void DrawTexture(Rect position, Sprite? texture) => GameRuntime.Current.Gui.Draw(position, texture);
}

internal sealed class GuiState
{
    public Color Color = Color.white;
    public int Depth;
    public bool Repaint;
    public readonly List<(int depth, int seq, DrawCommand cmd)> Pending = new();
    int seq;

    public void BeginPass(bool repaint)
    {
        Color = Color.white;
        Depth = 0;
        Repaint = repaint;
    }

    public void Draw(Rect r, Sprite? texture)
    {
        if (!Repaint || texture == null) return;
        var tint = Color.Clamped;
        if (tint.a <= 0) return;
        Pending.Add((Depth, seq++, DrawCommand.ForSprite(texture, r.center, new(r.width, r.height), 0, tint, null, DrawSpace.Gui)));
    }

    /// <summary>Higher depth first, so lower depths end up on top.</summary>
    public IEnumerable<DrawCommand> Drain()
    {
        if (Pending.Count == 0) return Array.Empty<DrawCommand>();
        var ordered = Pending.OrderByDescending(p => p.depth).ThenBy(p => p.seq).Select(p => p.cmd).ToList();
        Pending.Clear();
        seq = 0;
        return ordered;
    }
}
