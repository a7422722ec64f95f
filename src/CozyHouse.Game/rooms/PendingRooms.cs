namespace CozyHouse.Game.Rooms;

// The launch flags of the rooms whose decorating comes later. The mini-games read them, so
// they exist from the start; each class grows into a full room controller like BarsKitchen.

/// <summary>The Entrance's launch flag.</summary>
public static class BarsEntrance { public static bool entranceBool1; }

/// <summary>The Lawn's launch flag.</summary>
public static class BarsLawn { public static bool lawnBool1; }

/// <summary>The Backyard's launch flag.</summary>
public static class BarsBackyard { public static bool backyardBool1; }

/// <summary>The Terrace's launch flag.</summary>
public static class BarsTerrace { public static bool terraceBool1; }

/// <summary>Bedroom1's launch flag.</summary>
public static class BarsBedroom1 { public static bool bedroom1Bool1; }

/// <summary>Bedroom 2's launch flag.</summary>
public static class BarsBedroom2 { public static bool bedroom2Bool1; }

/// <summary>The Toy Room's launch flag.</summary>
public static class BarsToyroom { public static bool toyroomBool1; }

/// <summary>The Washroom's launch flag.</summary>
public static class BarsWashroom { public static bool washroomBool1; }
