namespace Assets.Game.Scripts.Views;

/// <summary>Plays an internet radio station for as long as its node lives.</summary>
public sealed class RadioPlayer : Behaviour
{
    private readonly AudioSource _source = new();

    public float Volume { get => _source.Volume; set => _source.Volume = value; }

    public bool IsPlaying => _source.IsPlaying;

    /// <summary>Tunes in afresh. A station that cannot be reached or understood is silent.</summary>
    public void Play(GameHost host, string url)
    {
        Stop();
        if (!WebRequests.IsWebAddress(url))
            return;

        _source.Stream = new RadioStream(host.CreateHttpClient(), url);
        _source.Play();
    }

    public void Stop()
    {
        _source.Stop();
        (_source.Stream as RadioStream)?.Dispose();
        _source.Stream = null;
    }

    protected override void OnAttached() => Node.Attach(_source);

    protected override void OnDestroy() => Stop();
}
