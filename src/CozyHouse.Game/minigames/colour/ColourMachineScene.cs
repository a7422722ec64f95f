using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Art.MiniGames;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.MiniGames;
using CozyHouse.Game.MiniGames.Colour;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Mini Game 4", the colour machine, built far to the right of the rooms (around the release
/// point at X 96.45) under its own camera: the machine with its four buttons, the drop templates,
/// four belts of four bowls riding one conveyor, the progress bar, the start popup, the win
/// button and a close button.
/// </summary>
public static class ColourMachineScene
{
    public const string Name = "Mini Game 4";

    /// <summary>The centre of the camera's 15 × 10 view, straight under the nozzle.</summary>
    public static readonly Vector2 ViewCentre = new(96.45f, 0);

    /// <summary>Height of the belts' middle, of the bowls' middle on them, and of the bar's foot.</summary>
    const float BeltY = -3f, BowlRise = 0.875f, BarFootY = -1.3f;
    const float BeltSpacing = 3.6f;

    // Sorting orders, back to front: the drop comes out from behind the nozzle.
    const int BackdropOrder = -20, StandOrder = 1, BeltOrder = 2, BowlOrder = 3, DropOrder = 4, MachineOrder = 5,
        ButtonOrder = 6, SplashOrder = 7, BarOrder = 8, FillOrder = 9, StarOrder = 10;

    public static void Build(Scene scene)
    {
        var camera = SceneParts.MiniGameCamera("Machine Camera", ViewCentre, Color.FromHex(0xE6DAFF));
        SceneParts.SoundRigIfNone();

        SceneParts.WorldPicture("backdrop", ColourMachineArt.Backdrop(15.4f, 10.4f), ViewCentre, BackdropOrder).continuesIntoBands = true;

        var canvas = SceneParts.Canvas("MachineCanvas");
        var win = SceneParts.Button(canvas, "next", ColourMachineArt.WinButton(260), new Vector2(260, 260), new Vector2(0, 20), null);
        win.gameObject.AddComponent<WinCelebration>();
        win.gameObject.SetActive(false);
        var popUp = StartPopup(canvas);
        var close = SceneParts.IconButton(canvas, "next12", Icon.Close, 84, new Vector2(530, 330), null);

        var templates = ColourMachineArt.Buttons.ToDictionary(p => p.Name, DropTemplate);
        BuildMachine(templates, popUp);
        BuildBar();
        var (bowls, run) = BuildConveyor(win.gameObject);
        foreach (var template in templates.Values) template.GetComponent<DropSplash>()!.belts = run;

        var end = bowls.First().next12;
        win.onClick.AddListener(end);
        close.onClick.AddListener(end);
        new GameObject("LeaveOnBack").AddComponent<LeaveOnBack>();
    }

    /// <summary>A picture of what to do: press a colour, fill the bowl of that colour.</summary>
    static GameObject StartPopup(GameObject canvas)
    {
        var popUp = SceneParts.Dimmer(canvas, "popUp", 0.3f).gameObject;
        SceneParts.Picture(popUp, "howToPlay", ColourMachineArt.HowToPlay(660, 440), new Vector2(660, 440), new Vector2(0, -10));
        return popUp;
    }

    /// <summary>A drop template (inactive, named after the bowls it fills) and its splash.</summary>
    static GameObject DropTemplate(PaintColour paint)
    {
        var splash = SceneParts.WorldPicture("splash " + paint.Name, ColourMachineArt.Splash(paint), Vector2.Zero, SplashOrder).gameObject;
        splash.AddComponent<SplashFade>();
        splash.SetActive(false);

        var drop = SceneParts.WorldPicture(paint.Name, ColourMachineArt.Drop(paint), MachineTap.ReleasePoint, DropOrder).gameObject;
        drop.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.55f);
        drop.AddComponent<Rigidbody2D>();
        drop.AddComponent<DropSplash>().splash = splash;
        drop.SetActive(false);
        return drop;
    }

    /// <summary>"Machine" and its buttons "Blue", "Orange", "Pink", "Green" as children 0 to 3, each a colour's tap area.</summary>
    static void BuildMachine(Dictionary<string, GameObject> templates, GameObject popUp)
    {
        float[] buttonX = [1.75f, 3.65f, 5.55f, 7.45f];
        // The jars keep a margin under the top edge; the nozzle still reaches down over the release point.
        const float machineY = 3.15f;
        var machine = SceneParts.WorldPicture("Machine", ColourMachineArt.Machine(buttonX), new Vector2(ViewCentre.X, machineY), MachineOrder).gameObject;
        string[] names = ["Blue", "Orange", "Pink", "Green"];
        for (var i = 0; i < 4; i++)
        {
            var paint = ColourMachineArt.Buttons[i];
            var local = new Vector2(buttonX[i] - ColourMachineArt.MachineWidth / 2, -0.25f);
            var button = SceneParts.WorldPicture(names[i], ColourMachineArt.Button(paint), local, ButtonOrder, machine).gameObject;
            button.AddComponent<BoxCollider2D>().size = new Vector2(1.3f, 1.3f);
            var tap = button.AddComponent<MachineTap>();
            tap.blue = templates[ColourMachineArt.Blue.Name];
            tap.orange = templates[ColourMachineArt.Orange.Name];
            tap.pink = templates[ColourMachineArt.Pink.Name];
            tap.green = templates[ColourMachineArt.Green.Name];
            if (i == 0) tap.popUp = popUp;
        }
    }

    /// <summary>"BarEmpty": the case, its fill as child 0 (rising from the case's foot), and the goal star.</summary>
    static void BuildBar()
    {
        var half = ColourMachineArt.BarLength / 2;
        var bar = SceneParts.WorldPicture("BarEmpty", ColourMachineArt.BarCase(), new Vector2(90.05f, BarFootY + half), BarOrder).gameObject;
        var fill = SceneParts.WorldPicture("fill", ColourMachineArt.BarFill(), new Vector2(0, -half), FillOrder, bar);
        fill.drawMode = SpriteDrawMode.Sliced;
        fill.size = new Vector2(BowlCheck.FillWidth, 0);
        SceneParts.WorldPicture("goal", ColourMachineArt.GoalStar(), new Vector2(0, half + 0.35f), StarOrder, bar);
    }

    /// <summary>The stand, a belt-high floor that catches missed drops, and the train of four belts with their bowls.</summary>
    static (List<BowlCheck> bowls, BeltRun run) BuildConveyor(GameObject win)
    {
        SceneParts.WorldPicture("Stand", ColourMachineArt.Stand(16f), new Vector2(ViewCentre.X, BeltY - 1.2f), StandOrder);
        var track = new GameObject("Track");
        track.transform.localPosition = new Vector2(ViewCentre.X, BeltY);
        track.AddComponent<BoxCollider2D>().size = new Vector2(40f, ColourMachineArt.BeltHeight);

        var run = new GameObject("Belts").AddComponent<BeltRun>();
        run.train = run.gameObject;
        run.spacing = BeltSpacing;
        run.firstStop = MachineTap.ReleasePoint.X;
        // Beyond the view's edges, with a little to spare.
        run.enterX = ViewCentre.X + 7.5f + ColourMachineArt.BeltWidth / 2 + 0.3f;
        run.leaveX = ViewCentre.X - 7.5f - 3 * BeltSpacing - ColourMachineArt.BeltWidth / 2 - 0.3f;
        run.transform.localPosition = new Vector2(run.enterX, 0);

        var checks = new List<BowlCheck>();
        var belts = new GameObject[4];
        string[] beltNames = ["belt1", "belt3", "belt4", "belt5"];
        for (var b = 0; b < 4; b++)
        {
            var belt = SceneParts.WorldPicture(beltNames[b], ColourMachineArt.Belt(), new Vector2(b * BeltSpacing, BeltY), BeltOrder,
                run.gameObject).gameObject;
            // Every bowl is shown when the scene starts (off screen); the first cycle picks one a belt.
            foreach (var colour in BowlCheck.Colours)
            {
                var paint = ColourMachineArt.Buttons.Single(p => p.Name == colour);
                var bowl = SceneParts.WorldPicture(colour, ColourMachineArt.Bowl(paint), new Vector2(0, BowlRise), BowlOrder, belt).gameObject;
                var collider = bowl.AddComponent<BoxCollider2D>();
                collider.size = new Vector2(1.9f, 1.0f);
                collider.offset = new Vector2(0, -0.05f);
                var check = bowl.AddComponent<BowlCheck>();
                check.next = win;
                bowl.AddComponent<BowlHop>();
                checks.Add(check);
            }
            belts[b] = belt;
        }
        var generate = new GameObject("GenerateBowls").AddComponent<GenerateBowls>();
        (generate.belt1, generate.belt3, generate.belt4, generate.belt5) = (belts[0], belts[1], belts[2], belts[3]);
        run.bowls = generate;
        return (checks, run);
    }
}
