namespace Pobo.Engine;

/// <summary>
/// Plays an animated WebP, by the game's clock, into a render texture; without one, onto the <see cref="Image"/> of its
/// own node. After the end the last frame stays.
/// </summary>
public sealed class VideoPlayer : Component
{
    private RenderTexture? screen;
    private Film? film;
    private Routine? loading;
    private int stepsPlayed;

    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised at the end of every round.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The video could not be had or read; the text says why.</summary>
    public event Action<VideoPlayer, string>? Failed;

    public VideoClip? Clip { get; set; }

    /// <summary>An http or https address, which is played in place of the clip.</summary>
    public string Url { get; set; } = "";

    public RenderTexture? Target { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPrepared => film != null;

    /// <summary>Also true while it is still preparing what it was told to play.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Drops the video that it has and fetches the present one. The events come in a later step.</summary>
    public void Prepare()
    {
        Stop();
        Unload();
        loading = StartRoutine(Load());
    }

    public void Play()
    {
        if (film == null && loading is not { IsDone: false })
            Prepare();
        IsPlaying = true;
    }

    /// <summary>The picture stays; playing again starts from the beginning.</summary>
    public void Stop() => (IsPlaying, stepsPlayed) = (false, 0);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        if (film == null || !IsPlaying)
            return;
        var seconds = (double)stepsPlayed++ / Clock.StepsPerSecond;
        film.Seek(seconds);
        Show();
        if (seconds < film.Seconds)
            return;
        (IsPlaying, stepsPlayed) = (Loop, 0);
        Ended?.Invoke(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Unload();

    private IEnumerator Load()
    {
        var request = Url == "" ? null : WebRequest.Get(Url, WebLimits.Large);
        yield return request;
        if (request?.Error is { } error)
            Fail(error);
        else if ((request?.Bytes ?? Clip?.Entry.ReadBytes()) is not { } bytes)
            Fail("There is no video to play.");
        else if ((film = Film.Open(bytes)) == null)
            Fail("This is not an animated WebP.");
        else
        {
            Show();
            Prepared?.Invoke(this);
        }
    }

    private void Fail(string why)
    {
        Stop();
        loading = null;
        Log.Warning($"{Node.Path}: {why}");
        Failed?.Invoke(this, why);
    }

    private void Show()
    {
        screen = Target ?? screen ?? new RenderTexture();
        screen.Film = film;
        if (Target == null)
            Node.Get<Image>()?.Sprite = screen;
    }

    private void Unload()
    {
        loading?.Stop();
        if (screen?.Film == film)
            screen?.Film = null;
        film?.Dispose();
        film = null;
    }
}
