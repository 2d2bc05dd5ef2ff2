namespace Quivren.Engine;

/// <summary>The states of an animator and the ways into them. Once filled in, any number of animators can share it.</summary>
public sealed class ClipGraph
{
    private readonly List<ClipState> _states = [];
    private readonly Dictionary<string, ClipState> _byName = [];
    private readonly Dictionary<string, (string State, string? UnlessTagged)> _triggers = [];
    private readonly Dictionary<(string Flag, bool Value), string> _flags = [];
    private readonly Dictionary<Clip, int[]> _slotsOfTracks = [];

    /// <summary>Animators begin in the first.</summary>
    public IReadOnlyList<ClipState> States => _states;

    /// <summary>What each number is until it is set; 0 for one that is not here.</summary>
    public Dictionary<string, float> Numbers { get; } = [];

    /// <summary>Every channel of every node that some state keys.</summary>
    internal List<(string Node, Channel Channel)> Slots { get; } = [];

    /// <summary>Adds a state. A trigger of the same name leads to it unless <see cref="Trigger"/> says otherwise.</summary>
    public ClipGraph Add(ClipState state)
    {
        _byName.Add(state.Name, state);
        _states.Add(state);
        foreach (var (_, clip) in state.Clips)
        {
            _slotsOfTracks[clip] = [.. clip.Tracks.Select(SlotOf)];
        }

        return this;
    }

    /// <summary>Adds a plain state that begins without a cross-fade.</summary>
    public ClipGraph Add(string name, Clip clip, string? then = null) =>
        Add(new ClipState(name, clip) { FadeSeconds = 0, Then = then });

    /// <summary>Has a trigger lead to <paramref name="state"/> from any other, save those with one tag.</summary>
    public ClipGraph Trigger(string name, string state, string? unlessTagged = null)
    {
        _triggers[name] = (state, unlessTagged);
        return this;
    }

    /// <summary>Has a flag lead to <paramref name="state"/> when it changes to <paramref name="value"/>.</summary>
    public ClipGraph Flag(string name, bool value, string state)
    {
        _flags[(name, value)] = state;
        return this;
    }

    internal ClipState? Find(string name) => _byName.GetValueOrDefault(name);

    internal (string State, string? UnlessTagged) Route(string trigger) => _triggers.GetValueOrDefault(trigger, (trigger, null));

    internal string? Route(string flag, bool value) => _flags.GetValueOrDefault((flag, value));

    internal int[] SlotsOf(Clip clip) => _slotsOfTracks[clip];

    private int SlotOf(Track track)
    {
        if (!Slots.Contains((track.Node, track.Channel)))
        {
            Slots.Add((track.Node, track.Channel));
        }

        return Slots.IndexOf((track.Node, track.Channel));
    }
}
