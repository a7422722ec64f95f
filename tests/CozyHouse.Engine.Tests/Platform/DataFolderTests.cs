using System.Globalization;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Platform;

/// <summary>Changes the default culture of the process's new threads for a moment, so it runs alone.</summary>
[Collection(ProcessWideState.Name)]
public sealed class DataFolderTests
{
    public static TheoryData<string?, string?, string?, string> Relative => new()
    {
        // --data-dir, $COZYHOUSE_DATA_DIR, $XDG_DATA_HOME, the folder below the working directory
        { "reldir", null, null, "reldir" },
        { null, "relown", null, "relown" },
    };

    [Fact]
    public void A_relative_XDG_DATA_HOME_is_ignored_as_the_XDG_rules_say()
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = "rel", ["HOME"] = "/home/child" };
        Assert.Equal("/home/child/.local/share/cozyhouse", DataFolder.Resolve(null, name => env.GetValueOrDefault(name)));
    }

    [Theory]
    [MemberData(nameof(Relative))]
    public void A_relative_folder_is_made_absolute_from_the_working_directory_once(string? explicitFolder, string? own, string? xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["COZYHOUSE_DATA_DIR"] = own, ["XDG_DATA_HOME"] = xdg, ["HOME"] = "/home/child" };
        var folder = DataFolder.Resolve(explicitFolder, name => env.GetValueOrDefault(name));
        Assert.True(Path.IsPathRooted(folder), folder);
        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), expected), folder);
    }

    [Fact]
    public void Numbers_keep_a_plain_minus_in_a_culture_that_writes_U2212()
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        try
        {
            var swedish = (CultureInfo)CultureInfo.GetCultureInfo("sv-SE").Clone();
            swedish.NumberFormat.NegativeSign = "\u2212";
            CultureInfo.CurrentCulture = swedish;
            Assert.Equal("\u22125", $"{-5}");
            NumberCulture.UseInvariantNumbers();
            Assert.Equal("Scene Number : -5", "Scene Number : " + -5);
            Assert.Equal("1.5", $"{1.5}");
            // Dates and times stay the user's own.
            Assert.Equal(swedish.DateTimeFormat.TimeSeparator, CultureInfo.CurrentCulture.DateTimeFormat.TimeSeparator);
        }
        finally
        {
            CultureInfo.CurrentCulture = before.CurrentCulture;
            CultureInfo.DefaultThreadCurrentCulture = before.DefaultThreadCurrentCulture;
        }
    }
}
