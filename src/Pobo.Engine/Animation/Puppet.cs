namespace Pobo.Engine;

/// <summary>The strings by which a set of clips moves one tree. It is tied once, and copied with the tree.</summary>
internal sealed class Puppet
{
    /// <summary>After a path: the track is for those trees that have such a node.</summary>
    private const char Optional = '?';

    public List<Channel> Channels = [];
    public Dictionary<AnimationClip, BoundClip> Clips = [];

    /// <summary>
    /// Finds the nodes and operations that the clip names, and reports those that are not there. The clips of one
    /// animator name the same nodes again and again, so they may share what has been found in <paramref name="nodes"/>.
    /// </summary>
    public void Bind(AnimationClip clip, Node node, Dictionary<string, Node?>? nodes = null)
    {
        if (Clips.ContainsKey(clip))
            return;
        var binder = new Binder(Runtime.Current.Content, node);
        nodes ??= [];
        Clips[clip] = new BoundClip
        {
            Channels = [.. clip.Tracks.Select(track => ChannelFor(track, binder, nodes))],
            Signals = [.. clip.Cues.Select(cue => binder.Read<Signal?>(cue.Calls))],
        };
    }

    /// <summary>Lays the layers over one another, the last on top, and puts the nodes in that pose.</summary>
    public void Pose(ReadOnlySpan<Playhead> layers)
    {
        foreach (var layer in layers)
            layer.Sample();
        for (var i = 0; i < Channels.Count; i++)
        {
            var channel = Channels[i];
            channel.FollowGame();
            var (value, isDriven) = (channel.Neutral, false);
            foreach (var layer in layers)
                isDriven |= layer.LayOver(i, ref value);
            channel.Apply(value, isDriven);
        }
    }

    /// <summary>A node that was found is remembered by its path, and so is the absence of an optional one.</summary>
    private int ChannelFor(Track track, Binder binder, Dictionary<string, Node?> nodes)
    {
        var isOptional = track.Path.EndsWith(Optional);
        var path = track.Path.TrimEnd(Optional);
        try
        {
            if (!nodes.TryGetValue(path, out var node))
                nodes[path] = node = binder.FindNode(path, track.Source);
            if (node == null && isOptional)
                return BoundClip.NoChannel;
            // A track that requires a node that an optional one missed reports it with its own line.
            node ??= binder.FindNode(path, track.Source);
            var index = Channels.FindIndex(known => known.Node == node && known.Property == track.Property);
            if (index >= 0)
                return index;
            Channels.Add(Channel.Of(node, track));
            return Channels.Count - 1;
        }
        catch (ContentException problem)
        {
            if (!isOptional)
                binder.Library.Report(problem);
            else
                nodes.TryAdd(path, null);
            return BoundClip.NoChannel;
        }
    }
}
