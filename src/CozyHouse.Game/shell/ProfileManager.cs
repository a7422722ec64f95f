using CozyHouse.Game.Sound;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Capture;
using CozyHouse.Game.Profiles;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The children's houses, in the grown-ups' corner (so behind the gate): a row per child with its
/// picture and name, renaming, emptying one child's house and removing a child (both ask first;
/// removing deletes that child's progress and photos, nobody else's), and adding a child by an
/// animal and a colour. The game-wide answers (settings, consent, policy, rating) belong to no
/// child and stay whatever happens here.
/// </summary>
public sealed class ProfileManager : Behaviour
{
    /// <summary>Paints a child's picture (animal, colour, size in canvas units); handed in by the scene.</summary>
    public Func<Animal, ProfileColour, float, Engine.Graphics.Sprite> paint = null!;

    /// <summary>The panel of the children's rows; shown only while open.</summary>
    public GameObject panel = null!;
    /// <summary>One row per child at most ("profileRow1" …), each with its picture, label and buttons.</summary>
    public List<GameObject> rows = new();
    public List<Image> rowPictures = new();
    public List<Text> rowLabels = new();
    /// <summary>Under the name of the child whose house is shown now: "playing now".</summary>
    public List<Text> playingMarks = new();
    /// <summary>The picture a child added now would get.</summary>
    public Image addPreview = null!;
    public Button addButton = null!;
    /// <summary>The question before a remove or a reset, and its words.</summary>
    public GameObject question = null!;
    public Text questionText = null!;
    public Text renameHint = null!;
    public Animal newAnimal = Animal.Cat;
    public ProfileColour newColour = ProfileColour.Green;
    public float rowPictureSize = 58, previewSize = 70;

    Action? onYes;
    /// <summary>The row whose name the keyboard is typing, or -1.</summary>
    int renaming = -1;
    string typedName = "";

    public bool IsOpen => panel.activeInHierarchy;

    protected override void Start()
    {
        panel.SetActive(false);
        question.SetActive(false);
    }

    /// <summary>The corner's "Children" button.</summary>
    public void openProfiles()
    {
        Sounds.Click();
        // Fresh from the gate's side of the picture: nobody is being renamed.
        StopRenaming(keep: false);
        question.SetActive(false);
        panel.SetActive(true);
        Refresh();
    }

    public void closeProfiles()
    {
        Sounds.Click();
        StopRenaming(keep: true);
        question.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>The back key inside the panel: the question first, then a rename, then the panel.</summary>
    public void Back()
    {
        if (question.activeSelf) questionNo();
        else if (renaming >= 0) StopRenaming(keep: false);
        else closeProfiles();
    }

    public void chooseAnimal(Animal animal)
    {
        Sounds.Click();
        newAnimal = animal;
        Refresh();
    }

    public void chooseColour(ProfileColour colour)
    {
        Sounds.Click();
        newColour = colour;
        Refresh();
    }

    /// <summary>Adds a child with the chosen picture and an empty house.</summary>
    public void addProfile()
    {
        if (Household.Current is not { CanAdd: true } household) return;
        Sounds.Click();
        household.Add(newAnimal, newColour);
        Refresh();
    }

    /// <summary>Asks, then removes the child of row <paramref name="row"/> with its house and photos.</summary>
    public void removeProfile(int row)
    {
        if (ChildAt(row) is not { } child || Household.Current!.Profiles.Count < 2) return;
        Ask(Catalogue.Format("Profiles.RemoveQuestion", ProfileWords.Of(child)), () =>
        {
            PhotoAlbum.DeleteAllOf(child);
            Household.Current?.Remove(child);
        });
    }

    /// <summary>Asks, then empties the house of the child of row <paramref name="row"/> (the shared settings and answers stay).</summary>
    public void resetProfile(int row)
    {
        if (ChildAt(row) is not { } child) return;
        Ask(Catalogue.Format("Profiles.EmptyQuestion", ProfileWords.Of(child)), () => Household.Current?.ResetHouse(child));
    }

    /// <summary>Starts typing a new name for the child of row <paramref name="row"/>; a second tap (or Enter) keeps it.</summary>
    public void renameProfile(int row)
    {
        if (ChildAt(row) is not { } child) return;
        Sounds.Click();
        if (renaming == row)
        {
            StopRenaming(keep: true);
            return;
        }
        StopRenaming(keep: true);
        renaming = row;
        typedName = child.Name;
        Refresh();
    }

    public void questionYes()
    {
        Sounds.Click();
        var action = onYes;
        onYes = null;
        question.SetActive(false);
        action?.Invoke();
        Refresh();
    }

    public void questionNo()
    {
        Sounds.Click();
        onYes = null;
        question.SetActive(false);
    }

    protected override void Update()
    {
        if (!panel.activeInHierarchy || renaming < 0) return;
        var typed = Engine.Input.Input.textTyped;
        if (typed.Length == 0) return;
        foreach (var ch in typed)
        {
            if (ch == '\n')
            {
                StopRenaming(keep: true);
                return;
            }
            if (ch == '\b') typedName = typedName.Length > 0 ? typedName[..^1] : "";
            else if (typedName.Length < Profile.MaxNameLength) typedName += ch;
        }
        Refresh();
    }

    void StopRenaming(bool keep)
    {
        if (renaming >= 0 && keep && ChildAt(renaming) is { } child && Household.Current is { } household)
            household.Change(child with { Name = typedName });
        renaming = -1;
        typedName = "";
        if (panel.activeInHierarchy) Refresh();
    }

    void Ask(string words, Action yes)
    {
        Sounds.Click();
        StopRenaming(keep: true);
        onYes = yes;
        questionText.text = words;
        question.SetActive(true);
    }

    static Profile? ChildAt(int row) =>
        Household.Current is { HasProfiles: true } household && row >= 0 && row < household.Profiles.Count ? household.Profiles[row] : null;

    void Refresh()
    {
        var household = Household.Current;
        var children = household?.Profiles ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            var shown = i < children.Count;
            rows[i].SetActive(shown);
            if (!shown) continue;
            var child = children[i];
            SetLook(rowPictures[i], paint(child.Animal, child.Colour, rowPictureSize));
            var label = renaming == i ? typedName + "_" : ProfileWords.Of(child);
            if (rowLabels[i].text != label) rowLabels[i].text = label;
            var playing = household!.Playing?.Id == child.Id;
            if (playingMarks[i].gameObject.activeSelf != playing) playingMarks[i].gameObject.SetActive(playing);
        }
        renameHint.gameObject.SetActive(renaming >= 0);
        SetLook(addPreview, paint(newAnimal, newColour, previewSize));
        addButton.interactable = household is { CanAdd: true };
    }

    static void SetLook(Image image, Engine.Graphics.Sprite look)
    {
        if (image.sprite?.name != look.name) image.sprite = look;
    }
}
