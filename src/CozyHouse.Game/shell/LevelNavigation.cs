using CozyHouse.Game.Settings;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The buttons of the main menu and the level selection: play, the eleven room buttons, the
/// direct level-selection button and the reset dialog. Room and play buttons click, then load
/// their scene half a second later (in game time, so a paused game waits).
/// </summary>
public sealed class LevelNavigation : Behaviour
{
    /// <summary>Delay between a room (or play) button's click and the scene change.</summary>
    const float ButtonPause = 0.5f;
    /// <summary>Delay between wiping the store and reloading the scene.</summary>
    const float ResetPause = 0.3f;

    // The room buttons of the level selection (unset on the main menu, which has no reset dialog).
    public GameObject? b1;
    public GameObject? b2;
    public GameObject? b3;
    public GameObject? b4;
    public GameObject? b5;
    public GameObject? b6;
    public GameObject? b7;
    public GameObject? b8;
    public GameObject? b9;
    public GameObject? b10;
    public GameObject? b11;

    public void building() => ClickThen(next1);
    public void lawn() => ClickThen(next2);
    public void dining() => ClickThen(next3);
    public void bedroom1() => ClickThen(next4);
    public void bedroom2() => ClickThen(next5);
    public void backyard() => ClickThen(next6);
    public void kitchen() => ClickThen(next7);
    public void mainhall() => ClickThen(next8);
    public void toyroom() => ClickThen(next9);
    public void washroom() => ClickThen(next10);
    public void terrace() => ClickThen(next11);
    public void play() => ClickThen(next);

    public void next() => LoadingScene.LoadScene(1);
    public void next1() => LoadRoomOfButton(1);
    public void next2() => LoadRoomOfButton(2);
    public void next3() => LoadRoomOfButton(3);
    public void next4() => LoadRoomOfButton(4);
    public void next5() => LoadRoomOfButton(5);
    public void next6() => LoadRoomOfButton(6);
    public void next7() => LoadRoomOfButton(7);
    public void next8() => LoadRoomOfButton(8);
    public void next9() => LoadRoomOfButton(9);
    public void next10() => LoadRoomOfButton(10);
    public void next11() => LoadRoomOfButton(11);

    /// <summary>Loads the room whose card is room button <paramref name="n"/>, by the scene number its catalogue entry gives.</summary>
    static void LoadRoomOfButton(int n) => LoadingScene.LoadScene(RoomCatalogue.OnCardButton(n).SceneNumber);

    /// <summary>
    /// The handler a room's card calls: the one named by its catalogue entry (<c>building</c>,
    /// <c>kitchen</c>, …), bound by name so the card, its handler and the entry cannot drift apart.
    /// </summary>
    public Action CardHandler(RoomEntry room)
    {
        var method = GetType().GetMethod(room.CardHandler, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"The level navigation has no handler {room.CardHandler}() for the card of \"{room.SceneName}\".");
        return method.CreateDelegate<Action>(this);
    }

    /// <summary>Back to the level selection through the loading screen, at once and silently.</summary>
    public void nextbutton() => LoadingScene.LoadScene(1);

    /// <summary>Bound by scenes that show a camera button; capturing is the capture component's job.</summary>
    public void screenshot() { }

    /// <summary>
    /// Opens the reset dialog once a grown-up passed the gate (a wipe cannot be undone); the room
    /// buttons stay visible but cannot be pressed.
    /// </summary>
    public void reset() => ParentalGate.Ask(OpenResetDialog);

    void OpenResetDialog()
    {
        Sounds.Click();
        ResetDialog().SetActive(true);
        SetRoomButtons(false);
    }

    /// <summary>Closes the reset dialog and leaves the progress alone.</summary>
    public void cross()
    {
        Sounds.Click();
        ResetDialog().SetActive(false);
        SetRoomButtons(true);
    }

    /// <summary>Wipes the house (every key but the grown-ups' settings), then reloads the scene shortly after so everything rereads the store.</summary>
    public void tick()
    {
        Sounds.Click();
        Prefs.DeleteAllExcept(GameSettings.KeyPrefix);
        Invoke(nextt, ResetPause);
    }

    /// <summary>Closes the dialog and reloads this scene directly, without the loading screen.</summary>
    public void nextt()
    {
        ResetDialog().SetActive(false);
        SetRoomButtons(true);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name, LoadSceneMode.Single);
    }

    void ClickThen(Action method, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(method))] string name = "")
    {
        Sounds.Click();
        Invoke(method, ButtonPause, name);
    }

    /// <summary>The reset dialog is child 2 of "Canvas", looked up afresh each time (the scene may have been reloaded).</summary>
    static GameObject ResetDialog() => GameObject.Find("Canvas")!.transform.GetChild(2).gameObject;

    /// <summary>The field of room button <paramref name="n"/> (b1 … b11), for the level selection's builder.</summary>
    public ref GameObject? RoomButtonField(int n)
    {
        switch (n)
        {
            case 1: return ref b1;
            case 2: return ref b2;
            case 3: return ref b3;
            case 4: return ref b4;
            case 5: return ref b5;
            case 6: return ref b6;
            case 7: return ref b7;
            case 8: return ref b8;
            case 9: return ref b9;
            case 10: return ref b10;
            case 11: return ref b11;
            default: throw new ArgumentOutOfRangeException(nameof(n), n, "Room buttons are b1 to b11.");
        }
    }

    void SetRoomButtons(bool enabled)
    {
        foreach (var room in new[] { b1, b2, b3, b4, b5, b6, b7, b8, b9, b10, b11 })
            if (room?.GetComponent<Button>() is { } button) button.enabled = enabled;
    }
}
