namespace Vandrel.Platform.Animation;

/// <summary>Plays clips by states, steered by named flags and numbers. Deactivating its object resets it.</summary>
public sealed class Animator : Poser
{
    private const float QuickFade = .08f, WeightPerSecond = 10;

    private sealed class Running(AnimatorLayer layer)
    {
        public AnimatorLayer Layer => layer;
        public Playback Playback { get; } = new();
        public AnimatorLayer.Node State { get; set; } = null!;
        public float Weight { get; set; }
        public float ShownWeight { get; set; }
    }

    private readonly Running[] layers;
    private readonly Dictionary<string, float> values = [];

    public Animator(params AnimatorLayer[] layers)
    {
        this.layers = [.. layers.Select(layer => new Running(layer))];
        foreach (AnimatorLayer layer in layers)
            foreach (AnimatorLayer.Node state in layer.States.Values) state.Clip?.Warm();
        Reset();
    }

    // A value that has never been set is 0, or false.
    public float GetFloat(string name) => values.GetValueOrDefault(name);
    public bool GetBool(string name) => GetFloat(name) != 0;
    public void SetFloat(string name, float value) => values[name] = value;
    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    /// <summary>For conditions: reads a flag and clears it, so that setting it is a one-time request.</summary>
    public bool Take(string flag) => values.Remove(flag, out float value) && value != 0;

    public string StateName(int layer = 0) => layers[layer].State.Name;
    public Clip? CurrentClip(int layer = 0) => layers[layer].State.Clip;

    /// <summary>How many times over the state's clip has played.</summary>
    public float Progress(int layer = 0) => layers[layer].Playback.Turns;

    public bool HasState(string state) => LayerWith(state) is not null;

    /// <summary>The index of the layer of that name, or -1.</summary>
    public int LayerIndex(string name)
    {
        int index = layers.Length - 1;
        while (index >= 0 && layers[index].Layer.Name != name) index--;
        return index;
    }

    public void SetLayerWeight(string layer, float weight) => SetLayerWeight(LayerIndex(layer), weight);

    /// <summary>A layer that the animator lacks is passed over.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < layers.Length) layers[layer].Weight = Sat(weight);
    }

    /// <summary>Enters a state in the first layer that has it. A looping state that plays already goes on undisturbed.</summary>
    public void Play(string state, float fade = QuickFade, float from = 0)
    {
        Running layer = LayerWith(state) ?? throw new ArgumentException($"The animator of {Self} has no state named {state}.");
        if (layer.State.Name != state || layer.Playback.Wrap != Wrap.Loop || from > 0) Enter(layer, state, fade, from);
    }

    /// <summary>Clears all values and goes back to the first states at once.</summary>
    public void Reset()
    {
        values.Clear();
        foreach (Running layer in layers)
        {
            layer.Weight = layer.ShownWeight = layer.Layer.Weight;
            Enter(layer, layer.Layer.States.GetAt(0).Key, 0);
        }
    }

    protected override void OnDisable()
    {
        if (!Self.IsActive) Reset();
    }

    internal override void BlendInto(Span<JointPose> pose, Skeleton skeleton)
    {
        foreach (Running layer in layers) layer.Playback.BlendInto(pose, skeleton, layer.ShownWeight, layer.Layer.Mask);
    }

    private protected override void Advance(float seconds)
    {
        foreach (Running layer in layers)
        {
            TakeOpenWay(layer);
            layer.ShownWeight = MoveTowards(layer.ShownWeight, layer.Weight, seconds * WeightPerSecond);
            layer.Playback.Speed = layer.State.Speed?.Invoke(this) ?? 1;
            layer.Playback.Advance(seconds, layer.Weight > 0 ? Self : null);
        }
    }

    private void TakeOpenWay(Running layer)
    {
        string now = layer.State.Name;
        foreach (AnimatorLayer.Way way in layer.Layer.Ways)
        {
            bool leadsOn = way.From is null ? way.To != now : way.From == now;
            if (!leadsOn || (way.AtEnd && layer.Playback.Turns < 1) || way.When?.Invoke(this) == false) continue;
            Enter(layer, way.To, way.Fade);
            return;
        }
    }

    private static void Enter(Running layer, string state, float fade, float from = 0)
    {
        layer.State = layer.Layer.States[state];
        layer.Playback.Play(layer.State.Clip, layer.State.Clip?.Wrap ?? Wrap.Once, 1, fade, from);
    }

    private Running? LayerWith(string state)
    {
        foreach (Running layer in layers)
            if (layer.Layer.States.ContainsKey(state)) return layer;
        return null;
    }
}
