using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Platform;

public class PicturesFolderTests
{
    const string Home = "/home/ada";

    /// <summary>The environment, the user-dirs.dirs file (null = none) and the folder xdg-user-dir PICTURES names.</summary>
    public static TheoryData<string?, string?, string?, string> Cases => new()
    {
        // Nothing set: the fallback is ~/Pictures.
        { null, null, null, "/home/ada/Pictures" },
        // The variable alone.
        { "/data/pics", null, null, "/data/pics" },
        // The file, as xdg-user-dirs-update writes it, under $HOME.
        { null, null, "# This file is written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n",
            "/home/ada/Bilder" },
        // The file is sourced over the environment, so it wins.
        { "/data/pics", null, "XDG_PICTURES_DIR=\"/srv/photos\"", "/srv/photos" },
        // A file without the entry leaves the variable in force.
        { "/data/pics", null, "XDG_MUSIC_DIR=\"$HOME/Music\"", "/data/pics" },
        // Relative paths are not valid there; the next source counts.
        { "pics", null, "XDG_PICTURES_DIR=\"Pictures\"", "/home/ada/Pictures" },
        // $HOME alone (the folder switched off) is what xdg-user-dir prints: the home folder.
        { null, null, "XDG_PICTURES_DIR=\"$HOME\"", "/home/ada" },
        // The config folder follows XDG_CONFIG_HOME.
        { null, "/etc/ada-config", "XDG_PICTURES_DIR=\"$HOME/From-config\"", "/home/ada/From-config" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Found_as_xdg_user_dir_PICTURES_finds_it(string? variable, string? configHome, string? userDirs, string expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = Home, ["XDG_PICTURES_DIR"] = variable, ["XDG_CONFIG_HOME"] = configHome };
        var expectedFile = Path.Combine(configHome ?? Home + "/.config", "user-dirs.dirs");
        string? Read(string path) => path == expectedFile ? userDirs : null;

        Assert.Equal(expected, PicturesFolder.Resolve(name => env.GetValueOrDefault(name), Read));
    }
}
