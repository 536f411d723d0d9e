namespace Pobo.Engine;

/// <summary>The strings by which a set of clips moves one tree. It is tied once, and copied with the tree.</summary>
internal sealed class Puppet
{
    /// <summary>After a path: the track is for those trees that have such a node.</summary>
    private const char Optional = '?';

    public List<Channel> Channels = [];
    public Dictionary<AnimationClip, BoundClip> Clips = [];

    /// <summary>Finds the nodes and operations that the clip names, and reports those that are not there.</summary>
    public void Bind(AnimationClip clip, Node node)
    {
        if (Clips.ContainsKey(clip))
            return;
        var binder = new Binder(Runtime.Current.Content, node);
        Clips[clip] = new BoundClip
        {
            Channels = [.. clip.Tracks.Select(track => ChannelFor(track, binder))],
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

    private int ChannelFor(Track track, Binder binder)
    {
        try
        {
            var node = binder.FindNode(track.Path.TrimEnd(Optional), track.Source);
            var index = Channels.FindIndex(known => known.Node == node && known.Property == track.Property);
            if (index >= 0)
                return index;
            Channels.Add(Channel.Of(node, track));
            return Channels.Count - 1;
        }
        catch (ContentException problem)
        {
            if (!track.Path.EndsWith(Optional))
                binder.Library.Report(problem);
            return BoundClip.NoChannel;
        }
    }
}
