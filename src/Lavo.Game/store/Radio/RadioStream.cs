using System.Threading.Channels;
using NLayer;

namespace Assets.Game.Scripts.Views;

/// <summary>Receives and decodes an MP3 station on a thread of its own, a couple of seconds ahead of the mixer.</summary>
internal sealed class RadioStream : IAudioStream, IDisposable
{
    private const int FramesPerBlock = 4608;
    private const int BlocksAhead = 20;

    /// <summary>After running dry it waits for this many, so that a slow line pauses rather than stutters.</summary>
    private const int BlocksToResume = 5;

    private readonly Channel<float[]> _blocks = Channel.CreateBounded<float[]>(BlocksAhead);
    private readonly CancellationTokenSource _stop = new();
    private ReadOnlyMemory<float> _playing;
    private bool _isDry = true;

    /// <summary>Starts receiving, and takes the client over.</summary>
    public RadioStream(HttpClient http, string url)
    {
        var stop = _stop.Token;
        Receiving = Task.Factory.StartNew(() => Receive(http, url, stop), TaskCreationOptions.LongRunning);
    }

    /// <summary>Ends when the station does or is left; it never fails.</summary>
    public Task Receiving { get; }

    public int Read(Span<float> samples)
    {
        var count = 0;
        while (count < samples.Length && (!_playing.IsEmpty || TakeBlock()))
        {
            var length = Math.Min(_playing.Length, samples.Length - count);
            _playing.Span[..length].CopyTo(samples[count..]);
            _playing = _playing[length..];
            count += length;
        }

        return count;
    }

    /// <summary>Hangs up without waiting for the thread.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private bool TakeBlock()
    {
        if (_isDry && _blocks.Reader.Count < BlocksToResume && !Receiving.IsCompleted)
            return false;

        _isDry = !_blocks.Reader.TryRead(out var block);
        _playing = block;
        return !_isDry;
    }

    private void Receive(HttpClient http, string url, CancellationToken stop)
    {
        try
        {
            using var client = http;
            using var response = client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, stop).GetAwaiter().GetResult();
            using var mp3 = new MpegFile(new BroadcastBody(response.EnsureSuccessStatusCode().Content.ReadAsStream(stop), stop));
            Decode(mp3, stop);
        }
        catch (Exception failure)
        {
            // Whatever the line or the decoder makes of a stranger's bytes, the game goes on without music.
            if (!stop.IsCancellationRequested)
                Log.Warning($"RadioStream : {failure.Message}");
        }
    }

    private void Decode(MpegFile mp3, CancellationToken stop)
    {
        var resampler = new Resampler(mp3.SampleRate, mp3.Channels);
        var decoded = new float[FramesPerBlock * mp3.Channels];
        while (mp3.ReadSamples(decoded, 0, decoded.Length) is > 0 and var count)
            _blocks.Writer.WriteAsync(resampler.Convert(decoded.AsSpan(0, count)), stop).AsTask().GetAwaiter().GetResult();
    }
}
