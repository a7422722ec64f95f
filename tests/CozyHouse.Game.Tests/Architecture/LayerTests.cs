using System.Reflection;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Tests.Architecture;

/// <summary>
/// The layers of docs/architecture.md, checked on the compiled game: engine → game subsystems →
/// art → scene builders → desktop host. A type may use its own namespace and the namespaces of
/// lower rows of <see cref="Layers"/>, never a row above it nor a neighbour on its own row.
/// </summary>
public class LayerTests
{
    /// <summary>Lowest first. Each row: the layer it belongs to and the namespaces on that row.</summary>
    static readonly (string Layer, string[] Namespaces)[] Layers =
    [
        ("engine", ["CozyHouse.Engine"]),
        ("game subsystems", ["CozyHouse.Game.Texts"]),
        ("game subsystems", ["CozyHouse.Game.Settings"]),
        ("game subsystems", ["CozyHouse.Game.Profiles"]),
        ("game subsystems", ["CozyHouse.Game.Sound"]),
        ("game subsystems", ["CozyHouse.Game.Gate"]),
        ("game subsystems", ["CozyHouse.Game.Ads"]),
        ("game subsystems", ["CozyHouse.Game.Capture"]),
        ("game subsystems", ["CozyHouse.Game.Feedback"]),
        ("game subsystems", ["CozyHouse.Game.Rooms"]),
        ("game subsystems", ["CozyHouse.Game.MiniGames"]),
        ("game subsystems", ["CozyHouse.Game.MiniGames.Burger", "CozyHouse.Game.MiniGames.BallJumps",
            "CozyHouse.Game.MiniGames.Cards", "CozyHouse.Game.MiniGames.Colour"]),
        ("game subsystems", ["CozyHouse.Game.Shell"]),
        ("art", ["CozyHouse.Game.Art"]),
        ("art", ["CozyHouse.Game.Art.Ui"]),
        ("art", ["CozyHouse.Game.Art.Furniture", "CozyHouse.Game.Art.Cards", "CozyHouse.Game.Art.MiniGames"]),
        ("art", ["CozyHouse.Game.Art.Looks"]),
        ("scene builders", ["CozyHouse.Game.Scenes"]),
    ];

    static readonly Assembly Game = typeof(RoomCatalogue).Assembly;
    static readonly Assembly Engine = typeof(Engine.Core.GameObject).Assembly;

    static readonly Lazy<IReadOnlyList<TypeUse>> GameUses = new(() => TypeReferences.Of(Game.Location));

    /// <summary>The row of a namespace of ours, or −1 for one that has none.</summary>
    static int RowOf(string ns)
    {
        if (ns == "CozyHouse.Engine" || ns.StartsWith("CozyHouse.Engine.", StringComparison.Ordinal)) return 0;
        return Array.FindIndex(Layers, row => row.Namespaces.Contains(ns));
    }

    static bool Ours(string ns) => ns.StartsWith("CozyHouse.", StringComparison.Ordinal);

    [Fact]
    public void Every_namespace_of_the_game_has_its_row()
    {
        // Compiler-made types without a namespace count as the type they were written in.
        var namespaces = Game.GetTypes().Select(t => t.Namespace).OfType<string>().Where(Ours).Distinct();
        var homeless = namespaces.Where(ns => RowOf(ns) < 0).Order().ToList();
        Assert.True(homeless.Count == 0,
            "These namespaces have no layer; give each a row of the layer table and a line in docs/architecture.md: " + string.Join(", ", homeless));
    }

    [Fact]
    public void No_type_of_the_game_uses_a_higher_layer_or_a_neighbour()
    {
        var upward = GameUses.Value
            .Where(u => Ours(u.FromNamespace) && Ours(u.ToNamespace) && u.FromNamespace != u.ToNamespace)
            .Where(u => RowOf(u.ToNamespace) >= RowOf(u.FromNamespace))
            .Select(u => $"{u} ({Layers[RowOf(u.FromNamespace)].Layer} may not use "
                + $"{(RowOf(u.ToNamespace) == RowOf(u.FromNamespace) ? "a neighbour on its row" : Layers[RowOf(u.ToNamespace)].Layer)})")
            .Order().ToList();
        Assert.True(upward.Count == 0, "Uses against the layers:\n" + string.Join("\n", upward));
    }

    [Theory]
    [InlineData("CozyHouse.Game")]
    [InlineData("CozyHouse")]
    [InlineData("Raylib-cs")]
    public void The_engine_references_neither_the_game_nor_the_desktop_nor_the_window_library(string assembly) =>
        Assert.DoesNotContain(assembly, Engine.GetReferencedAssemblies().Select(a => a.Name));

    [Theory]
    [InlineData("CozyHouse")]
    [InlineData("Raylib-cs")]
    public void The_game_references_neither_the_desktop_nor_the_window_library(string assembly) =>
        Assert.DoesNotContain(assembly, Game.GetReferencedAssemblies().Select(a => a.Name));

    /// <summary>Uses the reader must see, each written in a different way in the game's source.</summary>
    public static TheoryData<string, string> KnownUses() => new()
    {
        // inside a lambda (a compiler-made closure class)
        { "CozyHouse.Game.Scenes.GameScenes", "CozyHouse.Game.Scenes.RoomSceneBuilder" },
        // a generic argument of a constructed type
        { "CozyHouse.Game.Rooms.RoomCatalogue", "CozyHouse.Game.Rooms.BarsKitchen" },
        // a generic argument of a base type
        { "CozyHouse.Game.Art.Looks.KitchenLook", "CozyHouse.Game.Rooms.BarsKitchen" },
        // a static method call
        { "CozyHouse.Game.Rooms.RoomController`1", "CozyHouse.Game.Sound.Sounds" },
        // a field's type
        { "CozyHouse.Game.Shell.GrownUpsCorner", "CozyHouse.Game.Shell.LevelNavigation" },
    };

    [Theory]
    [MemberData(nameof(KnownUses))]
    public void The_reader_sees_uses_in_lambdas_generics_calls_and_fields(string from, string to) =>
        Assert.Contains(GameUses.Value, u => $"{u.FromNamespace}.{u.FromType}" == from && $"{u.ToNamespace}.{u.ToType}" == to);
}
