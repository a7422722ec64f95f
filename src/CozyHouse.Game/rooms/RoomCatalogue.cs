using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Rooms;

/// <summary>A reference to a room's static launch flag.</summary>
public delegate ref bool LaunchFlagRef();

/// <summary>Builds a room's scene; the catalogue hands each entry its controller and tap handler types.</summary>
public interface IRoomSceneBuilder
{
    void Build<TRoom, TTap>(RoomEntry room)
        where TRoom : RoomController<TRoom>, new()
        where TTap : ObjectTapHandler<TTap, TRoom>, new();
}

/// <summary>
/// One room of the house: its scene, its controller and tap handler, the flag that tells a
/// mini-game it was launched from here, its style keys, its content and its card.
/// </summary>
public abstract class RoomEntry
{
    /// <summary>The exact scene name.</summary>
    public required string SceneName { get; init; }
    /// <summary>The room's number in the scene catalogue.</summary>
    public required int SceneNumber { get; init; }
    public required Type Controller { get; init; }
    public Type? TapHandler { get; init; }
    public required LaunchFlagRef Flag { get; init; }
    /// <summary>"Style1…" to "Style4…" for this room, in style order.</summary>
    public required IReadOnlyList<string> StyleKeys { get; init; }
    /// <summary>The room part every variant key of the room ends with ("Kitchen", "Dininghall").</summary>
    public required string KeySuffix { get; init; }
    public required RoomContent Content { get; init; }
    /// <summary>The level-selection handler that opens the room (its card is named after it).</summary>
    public required string CardHandler { get; init; }
    /// <summary>Calls <see cref="CardHandler"/> on the level selection's navigation component.</summary>
    public required Action<LevelNavigation> OpenFromCard { get; init; }
    /// <summary>Which of the navigation's room button fields (b1 … b11) holds the card.</summary>
    public required int CardButton { get; init; }
    /// <summary>Where the card sits on the level selection, counted from the top left.</summary>
    public required int CardPosition { get; init; }
    public ref bool LaunchFlag => ref Flag();

    public abstract void BuildScene(IRoomSceneBuilder builder);

    public override string ToString() => SceneName;
}

sealed class RoomEntry<TRoom, TTap> : RoomEntry
    where TRoom : RoomController<TRoom>, new()
    where TTap : ObjectTapHandler<TTap, TRoom>, new()
{
    public override void BuildScene(IRoomSceneBuilder builder) => builder.Build<TRoom, TTap>(this);
}


/// <summary>
/// The eleven rooms of the house, listed once, in the order in which a won mini-game rewards
/// them. Everything that lists rooms reads this: the scene registry and the scene numbers, the
/// level selection's cards and the mini-games' reward.
/// </summary>
public static class RoomCatalog
{
    public static IReadOnlyList<RoomEntry> Rooms { get; } =
    [
        new RoomEntry<BarsBackyard, ObjectTapBackyard>
        {
            SceneName = "Backyard", SceneNumber = 6, Controller = typeof(BarsBackyard), TapHandler = typeof(ObjectTapBackyard), Flag = () => ref BarsBackyard.backyardBool1,
            StyleKeys = ["Style1Backyard", "Style2Backyard", "Style3Backyard", "Style4Backyard"], KeySuffix = "Backyard",
            Content = new BackyardRoom(), CardHandler = "backyard", OpenFromCard = n => n.backyard(), CardButton = 6, CardPosition = 2,
        },
        new RoomEntry<BarsBedroom2, ObjectTapsBedroom2>
        {
            SceneName = "Bedroom 2", SceneNumber = 8, Controller = typeof(BarsBedroom2), TapHandler = typeof(ObjectTapsBedroom2), Flag = () => ref BarsBedroom2.bedroom2Bool1,
            StyleKeys = ["Style1Bedroom2", "Style2Bedroom2", "Style3Bedroom2", "Style4Bedroom2"], KeySuffix = "Bedroom2",
            Content = new Bedroom2Room(), CardHandler = "bedroom2", OpenFromCard = n => n.bedroom2(), CardButton = 5, CardPosition = 8,
        },
        new RoomEntry<BarsBedroom1, ObjectsTapBedroom1>
        {
            SceneName = "Bedroom1", SceneNumber = 7, Controller = typeof(BarsBedroom1), TapHandler = typeof(ObjectsTapBedroom1), Flag = () => ref BarsBedroom1.bedroom1Bool1,
            StyleKeys = ["Style1Bedroom1", "Style2Bedroom1", "Style3Bedroom1", "Style4Bedroom1"], KeySuffix = "Bedroom1",
            Content = new Bedroom1Room(), CardHandler = "bedroom1", OpenFromCard = n => n.bedroom1(), CardButton = 4, CardPosition = 7,
        },
        new RoomEntry<BarsDiningHall, ObjectsTapDiningHall>
        {
            SceneName = "Dining Hall", SceneNumber = 9, Controller = typeof(BarsDiningHall), TapHandler = typeof(ObjectsTapDiningHall), Flag = () => ref BarsDiningHall.dininghallBool1,
            StyleKeys = ["Style1dining", "Style2dining", "Style3dining", "Style4dining"], KeySuffix = "Dininghall",
            Content = new DiningHallRoom(), CardHandler = "dining", OpenFromCard = n => n.dining(), CardButton = 3, CardPosition = 5,
        },
        new RoomEntry<BarsEntrance, ObjectTapEntrance>
        {
            SceneName = "Entrance", SceneNumber = 10, Controller = typeof(BarsEntrance), TapHandler = typeof(ObjectTapEntrance), Flag = () => ref BarsEntrance.entranceBool1,
            StyleKeys = ["Style1entrance", "Style2entrance", "Style3entrance", "Style4entrance"], KeySuffix = "Entrance",
            Content = new EntranceRoom(), CardHandler = "building", OpenFromCard = n => n.building(), CardButton = 1, CardPosition = 0,
        },
        new RoomEntry<BarsKitchen, ObjectTapKitchen>
        {
            SceneName = "Kitchen", SceneNumber = 11, Controller = typeof(BarsKitchen), TapHandler = typeof(ObjectTapKitchen), Flag = () => ref BarsKitchen.kitchenBool1,
            StyleKeys = ["Style1kitchen", "Style2kitchen", "Style3kitchen", "Style4kitchen"], KeySuffix = "Kitchen",
            Content = new KitchenRoom(), CardHandler = "kitchen", OpenFromCard = n => n.kitchen(), CardButton = 7, CardPosition = 6,
        },
        new RoomEntry<BarsLawn, ObjectTapLawn>
        {
            SceneName = "Lawn", SceneNumber = 12, Controller = typeof(BarsLawn), TapHandler = typeof(ObjectTapLawn), Flag = () => ref BarsLawn.lawnBool1,
            StyleKeys = ["Style1lawn", "Style2lawn", "Style3lawn", "Style4lawn"], KeySuffix = "Lawn",
            Content = new LawnRoom(), CardHandler = "lawn", OpenFromCard = n => n.lawn(), CardButton = 2, CardPosition = 1,
        },
        new RoomEntry<BarsMainHall, ObjectTapMainHall>
        {
            SceneName = "Main Hall", SceneNumber = 13, Controller = typeof(BarsMainHall), TapHandler = typeof(ObjectTapMainHall), Flag = () => ref BarsMainHall.mainhallBool1,
            StyleKeys = ["Style1mainhall", "Style2mainhall", "Style3mainhall", "Style4mainhall"], KeySuffix = "Mainhall",
            Content = new MainHallRoom(), CardHandler = "mainhall", OpenFromCard = n => n.mainhall(), CardButton = 8, CardPosition = 4,
        },
        new RoomEntry<BarsTerrace, ObjectTapTerrace>
        {
            SceneName = "Terrace", SceneNumber = 14, Controller = typeof(BarsTerrace), TapHandler = typeof(ObjectTapTerrace), Flag = () => ref BarsTerrace.terraceBool1,
            StyleKeys = ["Style1terrace", "Style2terrace", "Style3terrace", "Style4terrace"], KeySuffix = "Terrace",
            Content = new TerraceRoom(), CardHandler = "terrace", OpenFromCard = n => n.terrace(), CardButton = 11, CardPosition = 3,
        },
        new RoomEntry<BarsToyroom, ObjectTapToyroom>
        {
            SceneName = "ToyRoom", SceneNumber = 15, Controller = typeof(BarsToyroom), TapHandler = typeof(ObjectTapToyroom), Flag = () => ref BarsToyroom.toyroomBool1,
            StyleKeys = ["Style1toyroom", "Style2toyroom", "Style3toyroom", "Style4toyroom"], KeySuffix = "Toyroom",
            Content = new ToyRoomRoom(), CardHandler = "toyroom", OpenFromCard = n => n.toyroom(), CardButton = 9, CardPosition = 9,
        },
        new RoomEntry<BarsWashroom, ObjectTapWashroom>
        {
            SceneName = "Washroom", SceneNumber = 16, Controller = typeof(BarsWashroom), TapHandler = typeof(ObjectTapWashroom), Flag = () => ref BarsWashroom.washroomBool1,
            StyleKeys = ["Style1washroom", "Style2washroom", "Style3washroom", "Style4washroom"], KeySuffix = "Washroom",
            Content = new WashroomRoom(), CardHandler = "washroom", OpenFromCard = n => n.washroom(), CardButton = 10, CardPosition = 10,
        },
    ];

    /// <summary>The room of that exact scene name, or null.</summary>
    public static RoomEntry? Find(string sceneName) => Rooms.FirstOrDefault(r => r.SceneName == sceneName);

    /// <summary>The room whose controller is <paramref name="controller"/>.</summary>
    public static RoomEntry Of(Type controller) =>
        Rooms.FirstOrDefault(r => r.Controller == controller) ?? throw new ArgumentException($"{controller.Name} is no room controller.", nameof(controller));
}
