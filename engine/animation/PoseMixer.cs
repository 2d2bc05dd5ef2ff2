namespace Quivren.Engine;

/// <summary>One animator's hold on its nodes. What a clip does not key stays as it was when the nodes were found.</summary>
internal sealed class PoseMixer
{
    private readonly ClipGraph _graph;
    private readonly SceneNode?[] _nodes;
    private readonly Vector4[] _rest;
    private readonly Vector4[] _pose;
    private readonly Vector4[] _other;
    private readonly Vector4[] _fadingOut;

    public PoseMixer(ClipGraph graph, SceneNode top)
    {
        _graph = graph;
        _nodes = [.. graph.Slots.Select(slot => slot.Node.Length == 0 ? top : top.FindNode(slot.Node))];
        _rest = [.. graph.Slots.Zip(_nodes, (slot, node) => node is null ? Vector4.Zero : slot.Channel.Read(node))];
        (_pose, _other, _fadingOut) = ([.. _rest], [.. _rest], [.. _rest]);
    }

    /// <summary>Keeps the pose last shown, for the next state to fade in over.</summary>
    public void BeginFade() => _pose.CopyTo(_fadingOut, 0);

    /// <summary>Poses the nodes.</summary>
    /// <param name="blend">Two clips, and the second one's share.</param>
    /// <param name="phase">How far through both, 0 to 1.</param>
    /// <param name="faded">How far the cross-fade has come, 0 to 1.</param>
    public void Show((Clip Low, Clip High, float Share) blend, float phase, float faded)
    {
        Sample(blend.Low, phase, _pose);
        if (blend.Share > 0)
        {
            Sample(blend.High, phase, _other);
        }

        for (int i = 0; i < _pose.Length; i++)
        {
            var channel = _graph.Slots[i].Channel;
            var value = blend.Share > 0 ? channel.Mix(_pose[i], _other[i], blend.Share) : _pose[i];
            _pose[i] = faded < 1 ? channel.Mix(_fadingOut[i], value, faded) : value;
            if (_nodes[i] is { IsGone: false } node)
            {
                channel.Write(node, _pose[i]);
            }
        }
    }

    private void Sample(Clip clip, float phase, Vector4[] into)
    {
        _rest.CopyTo(into, 0);
        int[] slots = _graph.SlotsOf(clip);
        for (int i = 0; i < slots.Length; i++)
        {
            into[slots[i]] = clip.Tracks[i].At(phase * clip.Seconds);
        }
    }
}
