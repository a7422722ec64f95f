using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Shell;

/// <summary>
/// A long text on a panel of fixed height, shown <see cref="visibleLines"/> lines at a time and
/// scrolled a few lines per press of its arrows; each arrow shows only while there is more text
/// its way. A translation that runs longer than the English still reads to its end.
/// </summary>
public sealed class ScrollingText : Behaviour
{
    public Text text = null!;
    public GameObject up = null!, down = null!;
    public int visibleLines = 9;
    public int linesPerPress = 3;
    /// <summary>About how many characters fit on a line of the panel; the text is rewrapped to it, so no line breaks in two.</summary>
    public int lineLength = 54;

    string[] lines = [];
    int top;

    /// <summary>Sets the whole text (a blank line parts paragraphs; single line breaks are rewrapped) and scrolls to its start.</summary>
    public void Show(string all)
    {
        lines = Wrap(all, lineLength);
        top = 0;
        Refresh();
    }

    /// <summary>Words into lines of at most <paramref name="length"/> characters (a longer word has a line of its own), paragraph by paragraph.</summary>
    public static string[] Wrap(string all, int length)
    {
        var result = new List<string>();
        foreach (var paragraph in all.Replace("\r", "").Split("\n\n"))
        {
            if (result.Count > 0) result.Add("");
            var line = "";
            foreach (var word in paragraph.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > length)
                {
                    result.Add(line);
                    line = "";
                }
                line = line.Length == 0 ? word : line + " " + word;
            }
            if (line.Length > 0) result.Add(line);
        }
        return result.ToArray();
    }

    public int FirstLine => top;

    public void scrollUp() => Scroll(-linesPerPress);
    public void scrollDown() => Scroll(linesPerPress);

    void Scroll(int by)
    {
        Sounds.Click();
        top = Math.Clamp(top + by, 0, Math.Max(0, lines.Length - visibleLines));
        Refresh();
    }

    void Refresh()
    {
        text.text = string.Join('\n', lines.Skip(top).Take(visibleLines));
        up.SetActive(top > 0);
        down.SetActive(top + visibleLines < lines.Length);
    }
}
