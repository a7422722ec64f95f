using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

public class SoundTests
{
    [Fact]
    public void Effects_started_in_one_frame_overlap_to_their_ends_beside_the_loop_until_it_is_stopped()
    {
        using var run = new ShellRun("Level Selection");
        var player = SoundManager.instance!;
        var change = AudioSounds.instance!.objectchange1!;
        var cheer = player.arrayOfCheerUps.MaxBy(c => c.length)!;
        var heardBefore = run.Host.Sounds.Count;

        player.PlayLoop(SoundBank.BackgroundTune);
        player.PlayEffect(change);
        player.PlayEffect(cheer);
        player.PlayEffect(null);

        Assert.Equal([SoundBank.BackgroundTune.name, change.name, cheer.name], run.Host.Sounds.Skip(heardBefore).Select(s => s.Clip));
        Assert.All(run.Host.Sounds.Skip(heardBefore), s => Assert.Equal("SoundManager", s.Source));
        Assert.True(player.loopSource.isPlaying);

        run.Host.StepSeconds(Math.Max(change.length, cheer.length) - 0.05f);
        Assert.Contains(run.Host.Audio.Playing, s => s.Clip == cheer.name);
        Assert.Equal(change.length > cheer.length, run.Host.Audio.Playing.Any(s => s.Clip == change.name));
        run.Host.StepSeconds(0.1f);
        Assert.Equal([SoundBank.BackgroundTune.name], run.Host.Audio.Playing.Select(s => s.Clip));

        player.StopLoop();
        Assert.Empty(run.Host.Audio.Playing);
        Assert.Null(player.loopSource.clip);
    }
}
