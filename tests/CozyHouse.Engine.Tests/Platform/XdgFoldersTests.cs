using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Platform;

/// <summary>One lookup rule for every base directory: an absolute value counts, anything else falls back to the default under the home folder.</summary>
public sealed class XdgFoldersTests
{
    static readonly Func<Func<string, string?>, string>[] Lookups =
        [XdgFolders.DataHome, XdgFolders.CacheHome, XdgFolders.ConfigHome, XdgFolders.StateHome];
    static readonly string[] Variables = ["XDG_DATA_HOME", "XDG_CACHE_HOME", "XDG_CONFIG_HOME", "XDG_STATE_HOME"];
    static readonly string[] Defaults = ["/home/child/.local/share", "/home/child/.cache", "/home/child/.config", "/home/child/.local/state"];

    public static TheoryData<int, string?, string> Cases()
    {
        var data = new TheoryData<int, string?, string>();
        for (var i = 0; i < Variables.Length; i++)
        {
            data.Add(i, null, Defaults[i]);
            data.Add(i, "", Defaults[i]);
            data.Add(i, "rel", Defaults[i]);
            data.Add(i, "./x/y", Defaults[i]);
            data.Add(i, "/srv/pupil/", "/srv/pupil/");
            data.Add(i, "/srv/../opt/p", "/opt/p");
        }
        return data;
    }

    [Theory, MemberData(nameof(Cases))]
    public void Only_an_absolute_value_counts(int which, string? value, string expected)
    {
        var env = new Dictionary<string, string?> { [Variables[which]] = value, ["HOME"] = "/home/child" };
        Assert.Equal(expected, Lookups[which](name => env.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData(null, new[] { "/etc/xdg" })]
    [InlineData("", new[] { "/etc/xdg" })]
    [InlineData("rel:also/rel", new[] { "/etc/xdg" })]
    [InlineData("/site:rel:/etc/xdg", new[] { "/site", "/etc/xdg" })]
    [InlineData("/a::/b:/a", new[] { "/a", "/b" })]
    public void System_configuration_folders_keep_their_order_without_relative_entries(string? value, string[] expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_DIRS"] = value };
        Assert.Equal(expected, XdgFolders.ConfigDirs(name => env.GetValueOrDefault(name)));
    }
}
