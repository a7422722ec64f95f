using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Platform;
using CozyHouse.Game.Ads;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

public class MainMenuTests
{
    const string Opened = "Exit Button Pressed";

    static ShellRun Menu(int? policy)
    {
        var store = new MemoryProgressStore();
        if (policy is { } value) store.SetInt("PolicyOff", value);
        return new ShellRun("Main Menu", store);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Holding_the_back_key_opens_the_prompt_once_and_only_after_the_policy_was_accepted(int? policy, bool opens)
    {
        using var run = Menu(policy);
        var exit = run.Component<ExitPopUp>();
        Assert.False(exit.ExitPopBg.activeSelf);
        Assert.False(exit.blackTexture.activeSelf);

        run.Host.BackDown();
        run.Host.Step(40);
        Assert.Equal(opens, exit.ExitPopBg.activeSelf);
        Assert.Equal(opens, exit.blackTexture.activeSelf);
        Assert.Equal(opens, !run.Host.FindAny("play")!.activeSelf);
        Assert.Equal(opens ? 1 : 0, run.LogCount(Opened));

        // Letting go does not close it either, and the menu has no way back to itself.
        run.Host.BackUp();
        run.Host.Step(5);
        Assert.Equal(opens, exit.ExitPopBg.activeSelf);
        Assert.Equal("Main Menu", run.Active);
    }

    /// <summary>A store that says it cannot reach its file the given way.</summary>
    sealed class StoreSaying(StoreHealth health) : IProgressStore
    {
        readonly MemoryProgressStore inner = new();
        public StoreHealth Health => health;
        public int GetInt(string key) => inner.GetInt(key);
        public bool HasKey(string key) => inner.HasKey(key);
        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public void Save() => inner.Save();
        public void DeleteAll() => inner.DeleteAll();
        public void Dispose() => inner.Dispose();
    }

    [Theory]
    [InlineData(StoreHealth.Saving, null)]
    [InlineData(StoreHealth.Waiting, null)]
    [InlineData(StoreHealth.ReadOnly, "Progress cannot be saved on this computer: today's changes are kept until the game closes.")]
    [InlineData(StoreHealth.Unavailable, "Progress cannot be saved on this computer: today's changes are kept until the game closes.")]
    [InlineData(StoreHealth.DiskFull, "The disk is full: today's changes are kept and saved as soon as there is space.")]
    public void A_store_that_cannot_save_is_told_to_grown_ups_in_a_small_note_on_the_menu(StoreHealth health, string? note)
    {
        using var run = new ShellRun("Main Menu", new StoreSaying(health));
        run.Host.Step(2);
        var notes = new[] { StoreNotice.CannotSave, StoreNotice.DiskFull };
        Assert.Equal(note is null ? [] : [note], run.Host.Drawn.Select(d => d.Text).Where(t => notes.Contains(t)).Distinct());
    }

    [Fact]
    public void One_prompt_at_a_time_and_the_back_key_closes_the_one_on_top()
    {
        using var run = Menu(100);
        var exit = run.Component<ExitPopUp>();
        var rate = run.Component<RateUsScript>();
        // The prompt wants the internet; the counter offers it on a later visit, here it is asked for at once.
        run.Host.Platform.InternetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        SimulatedAds.ForceLoadFailures = true;
        rate.ShowRateUsPopUp();
        run.Host.StepSeconds(1);
        Assert.True(rate.rateUsPopUp.activeSelf);

        run.Host.BackDown();
        run.Host.Step(10);
        Assert.False(exit.ExitPopBg.activeSelf);
        run.Host.BackUp();
        run.Host.Step();
        Assert.False(rate.rateUsPopUp.activeSelf);
        Assert.False(exit.ExitPopBg.activeSelf);
        Assert.Equal(0, run.LogCount(Opened));

        // With nothing else open the next press opens the exit prompt, and the one after closes it.
        run.Host.PressBack();
        Assert.True(exit.ExitPopBg.activeSelf);
        run.Host.PressBack();
        run.Host.Step();
        Assert.False(exit.ExitPopBg.activeSelf);
        Assert.True(run.Host.Find("play").activeSelf);
        Assert.False(run.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void No_closes_the_prompt_and_brings_the_play_button_back()
    {
        using var run = Menu(100);
        var exit = run.Component<ExitPopUp>();
        run.Host.PressBack();
        var frame = run.Tap("NoButton");

        Assert.False(exit.ExitPopBg.activeSelf);
        Assert.False(exit.blackTexture.activeSelf);
        Assert.True(run.Host.Find("play").activeSelf);
        Assert.Equal(1, run.CountSounds(SoundBank.ExitClick.name, frame));
        Assert.False(run.Host.Runtime.QuitRequested);

        run.Host.PressBack();
        Assert.True(exit.ExitPopBg.activeSelf);
        Assert.Equal(2, run.LogCount(Opened));
    }

    [Fact]
    public void Yes_clicks_on_the_prompts_own_source_and_quits()
    {
        using var run = Menu(100);
        run.Host.PressBack();
        var frame = run.Tap("YesButton");

        Assert.True(run.Host.Runtime.QuitRequested);
        var click = Assert.Single(run.Host.Sounds, s => s.Frame >= frame);
        Assert.Equal(SoundBank.ExitClick.name, click.Clip);
        Assert.Equal("ExitPopUp", click.Source);
    }

    [Fact]
    public void A_fresh_install_meets_the_policy_prompt_alone_and_plays_once_it_is_accepted()
    {
        using var run = Menu(null);
        var consent = run.Host.Find("AdsConsent");
        Assert.False(run.Host.FindAny("rateUsPopUp")!.activeSelf);

        run.Tap("play");
        run.Host.PressBack();
        run.Host.StepSeconds(1);
        Assert.Equal("Main Menu", run.Active);
        Assert.False(run.Component<ExitPopUp>().ExitPopBg.activeSelf);

        run.Tap("StartPolicyBtnClicked");
        Assert.False(consent.activeSelf);
        Assert.Equal(100, run.Host.Store.GetInt("PolicyOff"));
        run.Tap("play");
        run.Host.StepSeconds(0.6f);
        Assert.Equal("LoadingScene", run.Active);
        Assert.Equal(1, LoadingScene.SceneNumber);
    }

    [Fact]
    public void After_the_policy_was_accepted_the_prompt_never_shows_and_the_privacy_page_blocks_the_exit_prompt()
    {
        using var run = Menu(100);
        Assert.All(run.Host.FindAny("AdsConsent")!.transform.Children, c => Assert.False(c.gameObject.activeSelf));
        var exit = run.Component<ExitPopUp>();
        Assert.Same(run.Host.FindAny("PrivacyPolicy"), exit.pp_Page);

        run.Tap("OnEnablePolicy");
        run.Host.PressBack();
        Assert.False(exit.ExitPopBg.activeSelf);

        run.Tap("OnDisablePolicy");
        run.Host.PressBack();
        Assert.True(exit.ExitPopBg.activeSelf);
    }
}
