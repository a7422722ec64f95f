using CozyHouse.Game.Gate;
using CozyHouse.Game.Sound;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Profiles;

namespace CozyHouse.Game.Shell;

/// <summary>
/// Who plays, on the main menu: with two or more children, big picture tiles (no words) that a
/// child taps to enter their own house, shown when the game opens and whenever the picture of the
/// child playing ("whoPlays", top left of the menu) is tapped. With one child there is neither.
/// The choice takes effect at once: every scene after it reads that child's house.
/// </summary>
public sealed class ProfilePicker : Behaviour
{
    /// <summary>Paints a child's picture (animal, colour, size in canvas units); handed in by the scene.</summary>
    public Func<Animal, ProfileColour, float, Engine.Graphics.Sprite> paint = null!;

    /// <summary>The picker's screen; shown only while asking.</summary>
    public GameObject picker = null!;
    /// <summary>One tile per child at most, in order ("pick1" …); tiles past the last child are hidden.</summary>
    public List<Button> tiles = new();
    /// <summary>The picture of the child playing on the menu; tapping it asks again.</summary>
    public Button whoPlays = null!;
    public float tileSize = 220, badgeSize = 100;

    Profile? badgeShows;

    protected override void Start()
    {
        Refresh();
        picker.SetActive(Household.Current?.NeedsPicker == true);
    }

    protected override void Update()
    {
        // The corner may add or remove children while the menu is up.
        var shown = Household.Current is { HasProfiles: true, Profiles.Count: >= 2 };
        if (whoPlays.gameObject.activeSelf != shown) whoPlays.gameObject.SetActive(shown);
        if (picker.activeSelf && !shown) picker.SetActive(false);
        if (shown) ShowBadge();
    }

    /// <summary>The menu's picture of the child playing: back to the picker.</summary>
    public void showPicker()
    {
        if (Household.Current is not { Profiles.Count: >= 2 } || ParentalGate.IsOpen) return;
        Sounds.Click();
        Refresh();
        picker.SetActive(true);
    }

    /// <summary>The tile in place <paramref name="slot"/> (0 = first): that child plays.</summary>
    public void pick(int slot)
    {
        if (Household.Current is not { } household || slot < 0 || slot >= household.Profiles.Count) return;
        Sounds.Cheer();
        household.Play(household.Profiles[slot]);
        picker.SetActive(false);
        ShowBadge();
    }

    void Refresh()
    {
        var children = Household.Current?.Profiles ?? [];
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var shown = i < children.Count;
            tile.gameObject.SetActive(shown);
            if (!shown) continue;
            var image = tile.GetComponent<Image>()!;
            var look = paint(children[i].Animal, children[i].Colour, tileSize);
            if (image.sprite?.name != look.name) image.sprite = look;
            tile.transform.localPosition = TilePlace(i, children.Count);
        }
        ShowBadge();
    }

    void ShowBadge()
    {
        // Painted again only when the child or their picture changed, not every frame.
        if (Household.Current?.Playing is not { } playing || playing == badgeShows) return;
        badgeShows = playing;
        whoPlays.GetComponent<Image>()!.sprite = paint(playing.Animal, playing.Colour, badgeSize);
    }

    /// <summary>Up to three tiles in a row, one row or two, centred.</summary>
    System.Numerics.Vector2 TilePlace(int index, int count)
    {
        var rows = count > 3 ? 2 : 1;
        var perRow = (count + rows - 1) / rows;
        var row = index / perRow;
        var inRow = row == rows - 1 ? count - perRow * (rows - 1) : perRow;
        var column = index % perRow;
        var gap = tileSize * 0.25f;
        var x = (column - (inRow - 1) / 2f) * (tileSize + gap);
        var y = (rows == 1 ? 0 : (0.5f - row) * (tileSize + gap)) - 20;
        return new System.Numerics.Vector2(x, y);
    }
}
