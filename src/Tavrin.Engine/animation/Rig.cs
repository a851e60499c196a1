namespace Tavrin.Engine.Animation;

/// <summary>
/// Poses one animator's tree. What the current clip does not animate goes back to how the rig first found it, and is
/// then left to others.
/// </summary>
internal sealed class Rig(SceneObject root)
{
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<AnimationClip, Channel?[]> _channelsByClip = [];

    /// <summary>Finds what the clip drives, so that the first time it plays costs no more than the rest.</summary>
    public Channel?[] Prepare(AnimationClip clip)
    {
        if (!_channelsByClip.TryGetValue(clip, out var driven))
            _channelsByClip[clip] = driven = Array.ConvertAll(clip.Tracks.All, ChannelFor);
        return driven;
    }

    /// <summary>Blends from the pose as it stands from now on.</summary>
    public void Begin(AnimationClip clip)
    {
        var driven = Prepare(clip);

        foreach (var channel in _channels)
        {
            channel.Track = null;
            channel.From = channel.Current;
        }

        for (int i = 0; i < driven.Length; i++)
            driven[i]?.Track = clip.Tracks.All[i];
    }

    /// <summary>A weight of 0 is the pose at <see cref="Begin"/>, and 1 the clip's alone.</summary>
    public void Pose(float time, float weight)
    {
        for (int i = 0; i < _channels.Count; i++)
        {
            var channel = _channels[i];
            if (channel.Track == null && channel.AtRest)
                continue;

            var value = channel.Track?.Sample(time, channel.Rest.Numbers) ?? channel.Rest;
            if (weight < 1f)
            {
                var gap = channel.From - value.Numbers;
                if (channel.Property == AnimatedProperty.Rotation)
                    gap = new Vector4(AnimatedProperty.SignedAngles(gap.AsVector3()), 0f);
                value = value with { Numbers = value.Numbers + gap * (1f - weight) };
            }

            channel.AtRest = channel.Track == null && weight >= 1f;
            channel.Current = value.Numbers;

            // A transform is set here rather than through the property's delegates, which cost a call each.
            var property = channel.Property;
            if (property == AnimatedProperty.Rotation)
                ((Transform)channel.Target).LocalRotation = channel.TurnFor(value.Numbers.AsVector3());
            else if (property == AnimatedProperty.Position)
                ((Transform)channel.Target).LocalPosition = value.Numbers.AsVector3();
            else if (property == AnimatedProperty.Scale)
                ((Transform)channel.Target).LocalScale = value.Numbers.AsVector3();
            else
                property.Set(channel.Target, value);
        }
    }

    private Channel? ChannelFor(Track track)
    {
        // A replacement clip may be shared by trees that lack some of its targets.
        if (track.FindTarget(root) is not { } target)
            return null;
        if (_channels.Find(channel => channel.Target == target && channel.Property == track.Property) is { } known)
            return known;

        var rest = track.Property.Get(target);
        _channels.Add(new Channel(target, track.Property, rest) { Current = rest.Numbers });
        return _channels[^1];
    }

    internal sealed record Channel(object Target, AnimatedProperty Property, AnimatedValue Rest)
    {
        public Track? Track { get; set; }
        public Vector4 From { get; set; }
        public Vector4 Current { get; set; }
        public bool AtRest { get; set; } = true;

        private Vector3 _angles;
        private Quaternion _turn;
        private bool _turned;

        /// <summary>
        /// The rotation that the angles set, kept for as long as they stay the same to the bit: a held key asks for it
        /// frame after frame, and making it is the dearest part of a pose.
        /// </summary>
        public Quaternion TurnFor(Vector3 angles)
        {
            if (!_turned || !SameBits(angles, _angles))
                (_angles, _turn, _turned) = (angles, Rotations.Euler(angles), true);
            return _turn;
        }

        // Equal angles may differ in the sign of a zero, and so in the rotation made from them.
        private static bool SameBits(Vector3 a, Vector3 b) =>
            BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
            && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
            && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
    }
}
