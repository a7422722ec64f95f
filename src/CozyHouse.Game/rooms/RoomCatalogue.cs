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
/// mini-game it was launched from here, its style keys and its card. Its look names the room
/// by its controller (<c>RoomLook&lt;TRoom&gt;</c>), so this layer needs no art.
/// </summary>
public abstract class RoomEntry
{
    /// <summary>The exact scene name.</summary>
    public required string SceneName { get; init; }
    /// <summary>The room's number in the scene catalogue.</summary>
    public required int SceneNumber { get; init; }
    /// <summary>The room controller's class, which names the controller object of the scene.</summary>
    public abstract Type Controller { get; }
    /// <summary>The tap handler's class, on every tappable object of the room.</summary>
    public abstract Type TapHandler { get; }
    public required LaunchFlagRef Flag { get; init; }
    /// <summary>"Style1…" to "Style4…" for this room, in style order.</summary>
    public required IReadOnlyList<string> StyleKeys { get; init; }
    /// <summary>The room part every variant key of the room ends with ("Kitchen", "Dininghall").</summary>
    public required string KeySuffix { get; init; }
    /// <summary>The level navigation's handler that opens the room; its card is named after it.</summary>
    public required string CardHandler { get; init; }
    /// <summary>Which of the navigation's room button fields (b1 … b11) holds the card.</summary>
    public required int CardButton { get; init; }
    /// <summary>Where the card sits on the level selection, counted from the top left.</summary>
    public required int CardPosition { get; init; }
    public ref bool LaunchFlag => ref Flag();

    /// <summary>The rows of the room's tap table, in the order they are tested.</summary>
    public abstract IReadOnlyList<TapEntry> TapRows { get; }

    public abstract void BuildScene(IRoomSceneBuilder builder);

    public override string ToString() => SceneName;
}

sealed class RoomEntry<TRoom, TTap> : RoomEntry
    where TRoom : RoomController<TRoom>, new()
    where TTap : ObjectTapHandler<TTap, TRoom>, new()
{
    public override Type Controller => typeof(TRoom);
    public override Type TapHandler => typeof(TTap);
    public override IReadOnlyList<TapEntry> TapRows => new TTap().TapTable.Entries;

    public override void BuildScene(IRoomSceneBuilder builder) => builder.Build<TRoom, TTap>(this);
}

/// <summary>
/// The eleven rooms of the house, listed once, in the order in which a won mini-game rewards
/// them. Everything that lists rooms reads this: the scene registry and the scene numbers, the
/// level selection's cards and the mini-games' reward.
/// </summary>
public static class RoomCatalogue
{
    public static IReadOnlyList<RoomEntry> Rooms { get; } =
    [
        new RoomEntry<BarsBackyard, ObjectTapBackyard>
        {
            SceneName = "Backyard",
            SceneNumber = 6,
            Flag = () => ref BarsBackyard.backyardBool1,
            StyleKeys = ["Style1Backyard", "Style2Backyard", "Style3Backyard", "Style4Backyard"],
            KeySuffix = "Backyard",
            CardHandler = "backyard",
            CardButton = 6,
            CardPosition = 2,
        },
        new RoomEntry<BarsBedroom2, ObjectTapsBedroom2>
        {
            SceneName = "Bedroom 2",
            SceneNumber = 8,
            Flag = () => ref BarsBedroom2.bedroom2Bool1,
            StyleKeys = ["Style1Bedroom2", "Style2Bedroom2", "Style3Bedroom2", "Style4Bedroom2"],
            KeySuffix = "Bedroom2",
            CardHandler = "bedroom2",
            CardButton = 5,
            CardPosition = 8,
        },
        new RoomEntry<BarsBedroom1, ObjectsTapBedroom1>
        {
            SceneName = "Bedroom1",
            SceneNumber = 7,
            Flag = () => ref BarsBedroom1.bedroom1Bool1,
            StyleKeys = ["Style1Bedroom1", "Style2Bedroom1", "Style3Bedroom1", "Style4Bedroom1"],
            KeySuffix = "Bedroom1",
            CardHandler = "bedroom1",
            CardButton = 4,
            CardPosition = 7,
        },
        new RoomEntry<BarsDiningHall, ObjectsTapDiningHall>
        {
            SceneName = "Dining Hall",
            SceneNumber = 9,
            Flag = () => ref BarsDiningHall.dininghallBool1,
            StyleKeys = ["Style1dining", "Style2dining", "Style3dining", "Style4dining"],
            KeySuffix = "Dininghall",
            CardHandler = "dining",
            CardButton = 3,
            CardPosition = 5,
        },
        new RoomEntry<BarsEntrance, ObjectTapEntrance>
        {
            SceneName = "Entrance",
            SceneNumber = 10,
            Flag = () => ref BarsEntrance.entranceBool1,
            StyleKeys = ["Style1entrance", "Style2entrance", "Style3entrance", "Style4entrance"],
            KeySuffix = "Entrance",
            CardHandler = "building",
            CardButton = 1,
            CardPosition = 0,
        },
        new RoomEntry<BarsKitchen, ObjectTapKitchen>
        {
            SceneName = "Kitchen",
            SceneNumber = 11,
            Flag = () => ref BarsKitchen.kitchenBool1,
            StyleKeys = ["Style1kitchen", "Style2kitchen", "Style3kitchen", "Style4kitchen"],
            KeySuffix = "Kitchen",
            CardHandler = "kitchen",
            CardButton = 7,
            CardPosition = 6,
        },
        new RoomEntry<BarsLawn, ObjectTapLawn>
        {
            SceneName = "Lawn",
            SceneNumber = 12,
            Flag = () => ref BarsLawn.lawnBool1,
            StyleKeys = ["Style1lawn", "Style2lawn", "Style3lawn", "Style4lawn"],
            KeySuffix = "Lawn",
            CardHandler = "lawn",
            CardButton = 2,
            CardPosition = 1,
        },
        new RoomEntry<BarsMainHall, ObjectTapMainHall>
        {
            SceneName = "Main Hall",
            SceneNumber = 13,
            Flag = () => ref BarsMainHall.mainhallBool1,
            StyleKeys = ["Style1mainhall", "Style2mainhall", "Style3mainhall", "Style4mainhall"],
            KeySuffix = "Mainhall",
            CardHandler = "mainhall",
            CardButton = 8,
            CardPosition = 4,
        },
        new RoomEntry<BarsTerrace, ObjectTapTerrace>
        {
            SceneName = "Terrace",
            SceneNumber = 14,
            Flag = () => ref BarsTerrace.terraceBool1,
            StyleKeys = ["Style1terrace", "Style2terrace", "Style3terrace", "Style4terrace"],
            KeySuffix = "Terrace",
            CardHandler = "terrace",
            CardButton = 11,
            CardPosition = 3,
        },
        new RoomEntry<BarsToyroom, ObjectTapToyroom>
        {
            SceneName = "ToyRoom",
            SceneNumber = 15,
            Flag = () => ref BarsToyroom.toyroomBool1,
            StyleKeys = ["Style1toyroom", "Style2toyroom", "Style3toyroom", "Style4toyroom"],
            KeySuffix = "Toyroom",
            CardHandler = "toyroom",
            CardButton = 9,
            CardPosition = 9,
        },
        new RoomEntry<BarsWashroom, ObjectTapWashroom>
        {
            SceneName = "Washroom",
            SceneNumber = 16,
            Flag = () => ref BarsWashroom.washroomBool1,
            StyleKeys = ["Style1washroom", "Style2washroom", "Style3washroom", "Style4washroom"],
            KeySuffix = "Washroom",
            CardHandler = "washroom",
            CardButton = 10,
            CardPosition = 10,
        },
    ];

    /// <summary>The room of that exact scene name, or null.</summary>
    public static RoomEntry? Find(string sceneName) => Rooms.FirstOrDefault(r => r.SceneName == sceneName);

    /// <summary>The room whose card is room button <paramref name="cardButton"/> (b1 … b11) of the level navigation.</summary>
    public static RoomEntry OnCardButton(int cardButton) =>
        Rooms.FirstOrDefault(r => r.CardButton == cardButton)
        ?? throw new ArgumentOutOfRangeException(nameof(cardButton), cardButton, "Room buttons are b1 to b11.");

    /// <summary>The room whose controller is <paramref name="controller"/>.</summary>
    public static RoomEntry Of(Type controller) =>
        Rooms.FirstOrDefault(r => r.Controller == controller)
        ?? throw new ArgumentException($"{controller.Name} is no room controller.", nameof(controller));
}
