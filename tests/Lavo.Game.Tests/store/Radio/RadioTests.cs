/*
 * Tests the salon's radio from its panel down to the stream and the resampler beneath it. The
 * first tests work the panel in a headless game and judge sound by mixing the stage's audio and
 * measuring its peak. The later ones use RadioStream with a fake web, and Resampler with a
 * computed tone, without any game. Streaming runs in real time beside the game's own clock, so
 * those tests wait on the wall clock, up to Patience.
 */
using System.Net;
using Assets.Game.Scripts.Views.RoomViews;
using Lavo.Game.Tests.Connection;

namespace Lavo.Game.Tests.Store;

public sealed class RadioTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The names serve as the test data and lead back to the actions here. A name that ends in "at
    /// a table" makes the test create a table first, so a new covering that needs one must end the
    /// same way.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Coverings = new()
    {
        ["the store"] = game => game.Click(game.WaitFor<RoomView>().BuyButton),
        ["a profile card"] = game => game.Click(game.WaitFor<RoomUserListItemView>().Button),
        ["the salon's chat"] = game => game.Click(game.WaitFor<RoomView>().ChatActivateButton),
        ["the store at a table"] = game => game.Click(game.WaitFor<IngameView>().BuyButton),
        ["the invitations at a table"] = game => game.Click(game.WaitFor<IngameView>().PlayerTop.InviteContainer),
    };

    public static TheoryData<string> CoveringNames => [.. Coverings.Keys];

    [Fact]
    public void The_station_sounds_from_the_switch_until_the_salon_is_left()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var salon = game.EnterSalon();
        var radio = game.WaitFor<RadioView>();
        Assert.False(radio.Player.IsPlaying);

        game.Click(radio.Button);
        game.Click(radio.Switcher.Find<Button>()!);
        // Running the game would only move its own clock, while the sound arrives in real time, so
        // the mixer is polled until something is heard.
        Assert.True(SpinWait.SpinUntil(() => Loudness() > 0.02f, Patience));

        // Dragging the slider to the corner of the screen turns the volume down to nothing, and
        // the later click on the slider brings it back.
        game.Drag(game.Reach(radio.Slider), Vector2.Zero);
        Assert.Equal(0, Loudness());

        game.Click(radio.Slider);
        Assert.True(SpinWait.SpinUntil(() => Loudness() > 0.02f, Patience));

        game.Click(salon.BackButton);
        game.WaitUntilGone<RadioView>();
        Assert.Equal(0, Loudness());

        // Mixes the next 4096 samples and returns the largest magnitude among them, so 0 means
        // complete silence.
        float Loudness()
        {
            var samples = new float[4096];
            game.Stage.Audio.Mix(samples);
            return samples.Max(Math.Abs);
        }
    }

    [Theory]
    [MemberData(nameof(CoveringNames))]
    public void What_darkens_the_screen_darkens_the_radio_too(string covering)
    {
        using var game = new HeadlessGame();
        game.LogInAsMember();
        game.EnterSalon();
        if (covering.EndsWith("at a table", StringComparison.Ordinal))
            game.CreateOwnTable();
        var radio = game.WaitFor<RadioView>();
        // Makes sure that the button can be pressed before it is covered, as otherwise finding no
        // free point at the end would prove nothing.
        game.Reach(radio.Button);

        Coverings[covering](game);
        game.Run(1);

        Assert.Null(game.FreePoint(radio.Button));
    }

    [Fact]
    public void A_press_while_the_panel_opens_folds_it_again()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        game.EnterSalon();
        var radio = game.WaitFor<RadioView>();

        game.Click(radio.Button);
        game.Run(0.1);
        // Folded, the panel is 77 high, so this range shows that it is on its way and the second
        // press comes in mid-movement.
        Assert.InRange(radio.Container.Height, 78, 214);
        game.Click(radio.Button);
        game.Run(0.3);

        Assert.Equal(77, radio.Container.Height);
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("missing")]
    [InlineData("not music")]
    public async Task A_dead_station_is_silent(string trouble)
    {
        using var web = new FakeWeb
        {
            Answer = _ => trouble switch
            {
                "unreachable" => throw new HttpRequestException("No route."),
                "missing" => new HttpResponseMessage(HttpStatusCode.NotFound),
                _ => new HttpResponseMessage { Content = new StringContent(new string('x', 10_000)) },
            },
        };
        using var station = new RadioStream(new HttpClient(web), "http://radio.test/");

        // Receiving has to end by itself and without an exception, which this await would throw
        // on.
        await station.Receiving.WaitAsync(Patience);

        Assert.Equal(0, station.Read(new float[64]));
    }

    [Fact]
    public async Task Leaving_a_station_that_has_stalled_ends_its_thread()
    {
        var stalled = new StalledStream();
        using var web = new FakeWeb { Answer = _ => new HttpResponseMessage { Content = new StreamContent(stalled) } };
        var station = new RadioStream(new HttpClient(web), "http://radio.test/");
        // Waits until the stream is really stuck in a read, so that Dispose has to break off a
        // pending one.
        await stalled.Entered.Task.WaitAsync(Patience);

        station.Dispose();

        await station.Receiving.WaitAsync(Patience);
    }

    [Theory]
    [InlineData(48_000, 1)]
    [InlineData(22_050, 2)]
    public void A_tone_keeps_its_pitch_and_its_side_across_blocks(int rate, int channels)
    {
        // One second of a 440 Hz tone. With two channels each frame is the tone on the left and
        // silence on the right; with one the slice drops the second value.
        var input = Enumerable.Range(0, rate).SelectMany(frame => new[] { Tone((double)frame / rate), 0 }[..channels]);
        var resampler = new Resampler(rate, channels);

        // The blocks of 1000 samples go through one resampler, so a state lost between them would
        // show as a jump in the tone.
        var frames = input.Chunk(1000).SelectMany(block => resampler.Convert(block)).Chunk(2).ToList();

        Assert.InRange(frames.Count, AudioMixer.SampleRate - 1, AudioMixer.SampleRate + 1);
        foreach (var (index, frame) in frames.Index().Skip(2))
        {
            // The output runs one input frame behind, which is why 1/rate is taken off the time of
            // each output frame.
            Assert.Equal(Tone((double)index / AudioMixer.SampleRate - 1.0 / rate), frame[0], tolerance: 0.01f);
            // A single channel is copied to both sides, while the silent right side of a stereo
            // input must stay silent.
            Assert.Equal(channels == 1 ? frame[0] : 0, frame[1]);
        }

        static float Tone(double seconds) => (float)Math.Sin(440 * Math.Tau * seconds);
    }

    private sealed class StalledStream : MemoryStream
    {
        /// <summary>
        /// The waiting test continues on another thread, so that it doesn't run inside the read
        /// that sets the result.
        /// </summary>
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override async Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken)
        {
            Entered.TrySetResult();
            // Only the cancellation token can end this wait, so the reader gets out just when its
            // stream is given up.
            await Task.Delay(Timeout.Infinite, cancellationToken);
            return 0;
        }
    }
}
