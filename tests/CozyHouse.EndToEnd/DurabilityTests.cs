using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>
/// What the game showed as made is never lost: the real program is killed with SIGKILL at a
/// random moment right after a click, round after round on one data folder, and every choice it
/// had shown comes back on the next start.
/// </summary>
public sealed class DurabilityTests
{
    /// <summary>Kitchen objects, the bar each opens and its variant choices (button names).</summary>
    static readonly (string Tapped, string Bar, string[] Choices)[] Items =
    [
        ("fridge", "Fridge", ["fridge1", "fridge2", "fridge3"]),
        ("sink", "Sink", ["sink1", "sink2"]),
        ("table", "Table", ["table1", "table2", "table3"]),
        ("cupboard", "Cupboard", ["cupboard1", "cupboard2", "cupboard3"]),
    ];

    const int Rounds = 4;

    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static bool BarShown(AutomationState s, string bar) =>
        s.Find(bar)?.Rect is [var x, ..] && Math.Abs(x - (407 + 588) / 1176f * s.Window[0]) < 2;

    [DesktopFact]
    public void Choices_and_the_accepted_policy_survive_a_kill_right_after_the_click()
    {
        var random = new Random(20261223);
        var made = new Dictionary<string, int>(StringComparer.Ordinal);

        // A fresh install: the policy prompt, accepted, then killed at once.
        using var first = DesktopRun.Start("--offline");
        first.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt of a fresh install");
        first.ClickUntil("StartPolicyBtnClicked", s => s.Find("StartPolicyBtnClicked")?.Active != true, "the policy prompt to close");
        Thread.Sleep(random.Next(0, 120));
        first.KillHard();

        DesktopRun run = first;
        for (var round = 0; round < Rounds; round++)
        {
            using var next = run.StartAgain("--scene", "Kitchen", "--offline");
            // The first file of a launch can be written before the room's first frame restores its looks.
            var state = next.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null && made.All(m => Shown(s, $"{m.Key} look {m.Value}")),
                $"the Kitchen with {string.Join(", ", made.Select(m => $"{m.Key} look {m.Value}"))} shown again after the kill");
            AssertRestored(state, made);

            var (tapped, bar, choices) = Items[random.Next(Items.Length)];
            var k = random.Next(choices.Length) + 1;
            next.ClickUntil(tapped, s => BarShown(s, bar), $"the {bar} bar to slide in");
            next.ClickUntil(choices[k - 1], s => Shown(s, $"{tapped} look {k}"), $"{tapped} look {k}");
            made[tapped] = k;
            // Killed at a random moment soon after the game showed the choice.
            Thread.Sleep(random.Next(0, 150));
            next.KillHard();
            run = next;
        }

        using var last = run.StartAgain("--offline");
        var menu = last.WaitFor(s => s.ActiveScene == "Main Menu", "the main menu");
        Thread.Sleep(500);
        Assert.NotEqual(true, last.WaitFor(_ => true, "a state").Find("StartPolicyBtnClicked")?.Active);
        Assert.Equal(100, last.StoredValue("PolicyOff"));
        foreach (var (tapped, k) in made)
            Assert.Equal(1, last.StoredValue($"{Items.Single(i => i.Tapped == tapped).Choices[k - 1]}Kitchen"));
        last.CloseWindow();
        Assert.Equal(0, last.WaitForExit());
    }

    static void AssertRestored(AutomationState state, Dictionary<string, int> made)
    {
        foreach (var (tapped, k) in made)
        {
            Assert.True(Shown(state, $"{tapped} look {k}"), $"{tapped} look {k} should be shown again after the kill");
            var count = Items.Single(i => i.Tapped == tapped).Choices.Length;
            for (var other = 1; other <= count; other++)
                if (other != k) Assert.False(Shown(state, $"{tapped} look {other}"), $"{tapped} look {other} should not be shown");
        }
    }
}
