namespace Vandrel.Platform.Animation;

/// <summary>How one clip plays on one object.</summary>
public sealed class ClipSettings(Wrap wrap)
{
    public float Speed { get; set; } = 1;

    /// <summary>A higher layer covers the lower ones for as long as it plays.</summary>
    public int Layer { get; set; }

    public Wrap Wrap { get; set; } = wrap;
}

/// <summary>Plays the clips it is told to, in layers.</summary>
public sealed class ClipAnimation : Poser
{
    private const float QuickFade = .06f, FadeAtEnd = .15f;

    private sealed record Layer(int Height, Playback Playback, Queue<Clip> Waiting)
    {
        /// <summary>A speed for this one play of the clip, overruling its settings.</summary>
        public float? Speed { get; set; }

        /// <summary>The settings of the clip that played at the last advance, which a crowd would otherwise look up each frame.</summary>
        public (Clip? Clip, ClipSettings? Settings) Known { get; set; }
    }

    private readonly Dictionary<Clip, ClipSettings> settings = [];
    private readonly List<Layer> layers = [];

    /// <summary>Plays whenever the component is enabled.</summary>
    public Clip? Default { get; set; }

    public ClipSettings this[Clip clip]
    {
        get
        {
            if (settings.TryGetValue(clip, out ClipSettings? known)) return known;
            clip.Warm();
            return settings[clip] = new(clip.Wrap);
        }
    }

    public bool IsPlaying(Clip clip) => LayerOf(clip).Playback is var playing && playing.Clip == clip && !HasEnded(playing);

    /// <summary>Switches to a clip, unless it plays already.</summary>
    public void Play(Clip clip) => CrossFade(clip, QuickFade);

    /// <summary>Fades over to a clip, unless it plays already.</summary>
    public void CrossFade(Clip clip, float seconds = .2f)
    {
        if (!IsPlaying(clip)) Start(clip, seconds, null);
    }

    /// <summary>Plays a clip from its start, even if it plays already.</summary>
    public void PlayNow(Clip clip, float? speed = null) => Start(clip, QuickFade, speed);

    /// <summary>Plays a clip when those before it on its layer have ended.</summary>
    public void Queue(Clip clip) => LayerOf(clip).Waiting.Enqueue(clip);

    public void Stop(Clip clip)
    {
        if (IsPlaying(clip)) LayerOf(clip).Playback.Play(null, Wrap.Once, 1, FadeAtEnd);
    }

    public void Stop() => layers.Clear();

    protected override void OnEnable()
    {
        if (Default is not null) Start(Default, 0, null);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (!Self.IsActive) Stop();
    }

    internal override void BlendInto(Span<JointPose> pose, Skeleton skeleton)
    {
        foreach (Layer layer in layers) layer.Playback.BlendInto(pose, skeleton, 1, Skeleton.Whole);
    }

    private protected override void Advance(float seconds)
    {
        for (int i = 0; i < layers.Count; i++)
        {
            var (_, playback, waiting) = layers[i];
            if (HasEnded(playback))
            {
                // The lowest layer has nothing to give way to, so it keeps its last pose.
                if (waiting.TryDequeue(out Clip? next)) playback.Play(next, this[next].Wrap, 1, QuickFade);
                else if (i > 0 && playback.Clip is not null) playback.Play(null, Wrap.Once, 1, FadeAtEnd);
                layers[i].Speed = null;
            }
            if (playback.Clip is { } clip) playback.Speed = layers[i].Speed ?? SettingsOn(layers[i], clip).Speed;
            playback.Advance(seconds, Self);
        }
    }

    private ClipSettings SettingsOn(Layer layer, Clip clip)
    {
        if (!ReferenceEquals(layer.Known.Clip, clip)) layer.Known = (clip, this[clip]);
        return layer.Known.Settings!;
    }

    private static bool HasEnded(Playback playback) => playback is { Wrap: Wrap.Once, Turns: >= 1 };

    private void Start(Clip clip, float fade, float? speed)
    {
        Layer layer = LayerOf(clip);
        layer.Waiting.Clear();
        layer.Speed = speed;
        layer.Playback.Play(clip, this[clip].Wrap, 1, layers is [{ Playback.Clip: null }] ? 0 : fade);
    }

    private Layer LayerOf(Clip clip)
    {
        int height = this[clip].Layer, at = 0;
        while (at < layers.Count && layers[at].Height < height) at++;
        if (at == layers.Count || layers[at].Height != height) layers.Insert(at, new(height, new(), []));
        return layers[at];
    }
}
