using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>Fills the four belts: each shows one of its four colour bowls, drawn anew every belt cycle.</summary>
public sealed class GenerateBowls : Behaviour
{
    /// <summary>The belts; each has exactly four children, one bowl per colour.</summary>
    public GameObject belt1 = null!, belt3 = null!, belt4 = null!, belt5 = null!;

    /// <summary>A new belt cycle: every belt shows one bowl of a freshly drawn colour (two belts may match).</summary>
    public void startCycle()
    {
        foreach (var belt in new[] { belt1, belt3, belt4, belt5 })
        {
            var k = Rng.Range(0, 4);
            var bowls = belt.transform;
            for (var i = 0; i < 4; i++) bowls.GetChild(i).gameObject.SetActive(false);
            bowls.GetChild(k).gameObject.SetActive(true);
        }
    }
}
