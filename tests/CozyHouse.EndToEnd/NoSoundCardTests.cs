using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>A machine without a sound card: one clear line says the game plays silently; the sound system's own complaints stay in the log file.</summary>
public sealed class NoSoundCardTests
{
    [DesktopFact]
    public void Without_a_sound_card_stderr_says_one_clear_line_and_the_rest_is_kept_in_the_log()
    {
        DesktopTools.Require();
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-nosound-").FullName;
        try
        {
            var home = Path.Combine(root, "home");
            Directory.CreateDirectory(home);
            // The default device is a card that is not there, whatever this machine has; no sound server either.
            File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type hw card 9 }\nctl.!default { type hw card 9 }\n");
            using var x = XvfbServer.Start();
            var data = Path.Combine(root, "data");
            using var game = GameProcess.Start(["--scene", "Main Menu", "--frames", "30", "--offline", "--data-dir", data],
                new Dictionary<string, string?>
                {
                    ["DISPLAY"] = x.Display,
                    ["WAYLAND_DISPLAY"] = null,
                    ["HOME"] = home,
                    ["PULSE_SERVER"] = "unix:/nonexistent",
                    ["XDG_STATE_HOME"] = null
                });
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the program hung");
            Assert.Equal(0, game.ExitCode);

            var lines = game.Stderr.Split('\n');
            Assert.Single(lines, l => l.Contains("No audio device: playing silently."));
            Assert.DoesNotContain(lines, l => l.Contains("ALSA") || l.Contains("AUDIO"));
            // The log file, wherever under this run's home or data folder it is kept.
            var logs = Directory.GetFiles(root, "cozyhouse.log", SearchOption.AllDirectories);
            Assert.Contains(logs, log => File.ReadAllText(log).Contains("ALSA"));
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
