namespace CozyHouse.Game.Tests.Texts;

public class DesktopEntryTests
{
    static string Entry([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "packaging", "org.cozyhouse.CozyHouse.desktop"));

    [Fact]
    public void The_desktop_entry_names_and_describes_the_game_in_every_language()
    {
        var lines = File.ReadAllLines(Entry());
        // Desktop entries write locales with an underscore: pt_BR.
        foreach (var code in Languages.Promised.Where(c => c != "en").Select(c => c.Replace('-', '_')))
            foreach (var key in new[] { "Name", "GenericName", "Comment" })
            {
                var line = Assert.Single(lines, l => l.StartsWith($"{key}[{code}]=", StringComparison.Ordinal));
                Assert.True(line.Length > $"{key}[{code}]=".Length, $"{key}[{code}] is empty");
            }
        var english = lines.Single(l => l.StartsWith("Comment=", StringComparison.Ordinal))[8..];
        Assert.All(lines.Where(l => l.StartsWith("Comment[", StringComparison.Ordinal)), l => Assert.NotEqual(english, l[(l.IndexOf('=') + 1)..]));
    }
}
