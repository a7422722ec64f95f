using System.Text.RegularExpressions;

namespace CozyHouse.Game.Tests.Catalogue;

/// <summary>How a room's direct toggles change a look.</summary>
public enum Fade
{
    None,
    /// <summary>Child 0 fades in over the tapped object.</summary>
    Reveal,
    /// <summary>The tapped object fades out while its child 0 fades in.</summary>
    CrossFade,
}

/// <summary>One decorable item: its controller field, its choices and their keys, the child each variant shows.</summary>
public sealed record ItemRow(string ItemField, IReadOnlyList<string> Choices, IReadOnlyList<string> Keys, IReadOnlyList<int> Children,
    bool FadesChild0, bool ChangeCue)
{
    public int Variants => Choices.Count;

    /// <summary>Variant k (from 1) of the choice of that name.</summary>
    public int VariantOf(string choice) => Choices.ToList().IndexOf(choice) + 1;
}

/// <summary>A row of a tap table, in the order the rows are tested.</summary>
public abstract record TapRow(string ObjectName);

/// <summary>Slides every bar out, then the bar behind <paramref name="TapBar"/> (a tap handler field) in.</summary>
public sealed record SwitchRow(string ObjectName, string TapBar) : TapRow(ObjectName);

/// <summary>Fades the object's look once, raising <paramref name="Flag"/>; writes <paramref name="Key"/> when it has one.</summary>
public sealed record ToggleRow(string ObjectName, Fade Kind, string Flag, string? Key, bool Silent) : TapRow(ObjectName);

/// <summary>A tap handler field and its group: "bar", "flag" or "restore".</summary>
public sealed record TapField(string Name, string Group);

/// <summary>A toggle key read when the room starts and the restore field whose look it rebuilds.</summary>
public sealed record StartRow(string Key, string RestoreField);

/// <summary>What a restore field must refer to: the object of that name, or its child 0.</summary>
public sealed record RestoreLink(string RestoreField, string ObjectName, bool Child0);

/// <summary>One of the game's toggle keys, as its own table lists it.</summary>
public sealed record ToggleKey(string Key, string Scene, string ObjectName, Fade Kind, string RestoreField);

/// <summary>Everything one room binds by name, as the rooms file gives it.</summary>
public sealed class ExpectedRoom
{
    public required string Scene { get; init; }
    public required string Controller { get; init; }
    public required string Flag { get; init; }
    public required IReadOnlyList<string> StyleKeys { get; init; }
    public required string KeyPart { get; init; }
    public required int ItemCount { get; init; }
    public required int ChoiceCount { get; init; }
    /// <summary>The controller's bar fields in declaration order.</summary>
    public required IReadOnlyList<string> Bars { get; init; }
    public required IReadOnlyList<ItemRow> Items { get; init; }
    public required string TapClass { get; init; }
    public required Fade Fades { get; init; }
    public required IReadOnlyList<TapField> TapFields { get; init; }
    /// <summary>Tap handler bar fields every switch slides out, in order; the last is the anchor.</summary>
    public required IReadOnlyList<string> BarList { get; init; }
    public required IReadOnlyList<TapRow> Rows { get; init; }
    public required IReadOnlyList<string> Frames { get; init; }
    public required IReadOnlyList<StartRow> Starts { get; init; }
    /// <summary>Tap handler bar field → the controller bar field it refers to.</summary>
    public required IReadOnlyDictionary<string, string> Links { get; init; }
    public required IReadOnlyList<RestoreLink> Restores { get; init; }

    public IEnumerable<string> Choices => Items.SelectMany(i => i.Choices);

    public ItemRow ItemOf(string choice) => Items.Single(i => i.Choices.Contains(choice));

    public IEnumerable<string> TapFieldsOf(string group) => TapFields.Where(f => f.Group == group).Select(f => f.Name);

    /// <summary>Object names of the tap table, each once, in first-row order.</summary>
    public IEnumerable<string> TappedObjects => Rows.Select(r => r.ObjectName).Distinct();

    public RestoreLink RestoreOf(string key) => Restores.Single(r => r.RestoreField == Starts.Single(s => s.Key == key).RestoreField);

    public override string ToString() => Scene;
}

/// <summary>
/// The rooms file (rooms.txt beside this assembly): the expected names, keys, child indices and
/// tap tables of every room, written down once. Tests take their expectations from here, never
/// from the classes they check.
/// </summary>
public static class RoomBook
{
    static readonly Lazy<(IReadOnlyList<ExpectedRoom> rooms, IReadOnlyList<ToggleKey> toggles)> book =
        new(() => Parse(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Catalogue", "rooms.txt"))));

    public static IReadOnlyList<ExpectedRoom> Rooms => book.Value.rooms;

    public static IReadOnlyList<ToggleKey> ToggleKeys => book.Value.toggles;

    public static ExpectedRoom Room(string scene) =>
        Rooms.SingleOrDefault(r => r.Scene == scene) ?? throw new ArgumentException($"The rooms file has no room \"{scene}\".", nameof(scene));

    static readonly Regex Token = new("(?:\"[^\"]*\"|[^\\s\"])+", RegexOptions.Compiled);

    /// <summary>Reads the file's blocks; any line it does not understand is an error naming that line.</summary>
    public static (IReadOnlyList<ExpectedRoom> rooms, IReadOnlyList<ToggleKey> toggles) Parse(IEnumerable<string> lines)
    {
        var rooms = new List<ExpectedRoom>();
        var toggles = new List<ToggleKey>();
        Builder? room = null;
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var t = Token.Matches(line).Select(m => m.Value).ToArray();
            try
            {
                if (t[0] == "room")
                {
                    if (room != null) rooms.Add(room.Build());
                    room = new Builder { Scene = Text(t[1]) };
                }
                else if (t[0] == "toggle")
                {
                    Count(t, 6);
                    toggles.Add(new ToggleKey(Text(t[1]), Text(t[2]), Text(t[3]), Kind(t[4]), t[5]));
                }
                else
                {
                    (room ?? throw new FormatException("a room line comes first")).Add(t);
                }
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException or ArgumentException)
            {
                throw new FormatException($"rooms.txt line {number}: {e.Message}: {raw}", e);
            }
        }
        if (room != null) rooms.Add(room.Build());
        return (rooms, toggles);
    }

    static void Count(string[] t, params int[] allowed)
    {
        if (!allowed.Contains(t.Length)) throw new FormatException($"\"{t[0]}\" takes {string.Join(" or ", allowed.Select(a => a - 1))} values, not "
            + $"{t.Length - 1}");
    }

    /// <summary>A quoted token's text; the game's own strings are always quoted in the file.</summary>
    static string Text(string token) =>
        token.Length >= 2 && token[0] == '"' && token[^1] == '"' ? token[1..^1] : throw new FormatException($"expected a quoted string, found {token}");

    static string Name(string token) =>
        token.Length > 0 && token[0] != '"' ? token : throw new FormatException($"expected a code name, found {token}");

    static string[] Names(string token) => token.Split(',').Select(Name).ToArray();

    static string[] Texts(string token) => token.Split(',').Select(Text).ToArray();

    static Fade Kind(string token) => token switch
    {
        "none" => Fade.None,
        "reveal" => Fade.Reveal,
        "crossfade" => Fade.CrossFade,
        _ => throw new FormatException($"unknown fade kind {token}"),
    };

    sealed class Builder
    {
        public required string Scene;
        string? controller, flag, keyPart, tapClass;
        Fade? fades;
        int items = -1, choices = -1;
        string[] styles = [], bars = [], barList = [], frames = [];
        readonly List<ItemRow> itemRows = new();
        readonly List<TapField> fields = new();
        readonly List<TapRow> rows = new();
        readonly List<StartRow> starts = new();
        readonly Dictionary<string, string> links = new(StringComparer.Ordinal);
        readonly List<RestoreLink> restores = new();

        public void Add(string[] t)
        {
            switch (t[0])
            {
                case "controller": Count(t, 2); controller = Name(t[1]); break;
                case "flag": Count(t, 2); flag = Name(t[1]); break;
                case "styles": Count(t, 2); styles = Texts(t[1]); break;
                case "keypart": Count(t, 2); keyPart = Text(t[1]); break;
                case "counts": Count(t, 3); items = int.Parse(t[1]); choices = int.Parse(t[2]); break;
                case "bars": Count(t, 2); bars = Names(t[1]); break;
                case "item":
                    if (t.Length < 5) throw new FormatException("an item has a field, choices, keys and children");
                    var notes = t[5..];
                    if (notes.Except(["fadeschild0", "nocue"]).FirstOrDefault() is { } unknown) throw new FormatException($"unknown note {unknown}");
                    itemRows.Add(new ItemRow(Name(t[1]), Names(t[2]), Texts(t[3]), t[4].Split(',').Select(int.Parse).ToArray(),
                        notes.Contains("fadeschild0"), !notes.Contains("nocue")));
                    break;
                case "tap": Count(t, 2); tapClass = Name(t[1]); break;
                case "fades": Count(t, 2); fades = Kind(t[1]); break;
                case "fields":
                    Count(t, 2);
                    foreach (var f in t[1].Split(','))
                    {
                        var parts = f.Split(':');
                        if (parts.Length != 2
                            || parts[1] is not ("bar" or "flag" or "restore")) throw new FormatException($"a field is name:bar|flag|restore, not {f}");
                        fields.Add(new TapField(parts[0], parts[1]));
                    }
                    break;
                case "barlist": Count(t, 2); barList = Names(t[1]); break;
                case "row":
                    if (t.Length >= 3 && t[2] == "switch")
                    {
                        Count(t, 4);
                        rows.Add(new SwitchRow(Text(t[1]), Name(t[3])));
                    }
                    else
                    {
                        Count(t, 5, 6);
                        if (t.Length == 6 && t[5] != "silent") throw new FormatException($"unknown row note {t[5]}");
                        rows.Add(new ToggleRow(Text(t[1]), Kind(t[2]), Name(t[3]), t[4] == "-" ? null : Text(t[4]), t.Length == 6));
                    }
                    break;
                case "frames": Count(t, 2); frames = Names(t[1]); break;
                case "start": Count(t, 3); starts.Add(new StartRow(Text(t[1]), Name(t[2]))); break;
                case "link": Count(t, 3); links.Add(Name(t[1]), Name(t[2])); break;
                case "restore":
                    Count(t, 4);
                    if (t[3] is not ("self" or "child0")) throw new FormatException($"a restore refers to self or child0, not {t[3]}");
                    restores.Add(new RestoreLink(Name(t[1]), Text(t[2]), t[3] == "child0"));
                    break;
                default: throw new FormatException($"unknown line kind \"{t[0]}\"");
            }
        }

        public ExpectedRoom Build() => new()
        {
            Scene = Scene,
            Controller = controller ?? throw Missing("controller"),
            Flag = flag ?? throw Missing("flag"),
            StyleKeys = styles.Length == 4 ? styles : throw Missing("four styles"),
            KeyPart = keyPart ?? throw Missing("keypart"),
            ItemCount = items >= 0 ? items : throw Missing("counts"),
            ChoiceCount = choices,
            Bars = bars,
            Items = itemRows,
            TapClass = tapClass ?? throw Missing("tap"),
            Fades = fades ?? throw Missing("fades"),
            TapFields = fields,
            BarList = barList,
            Rows = rows,
            Frames = frames,
            Starts = starts,
            Links = links,
            Restores = restores,
        };

        FormatException Missing(string what) => new($"rooms.txt: room \"{Scene}\" has no {what} line");
    }
}
