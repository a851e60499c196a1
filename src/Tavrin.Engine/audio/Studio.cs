namespace Tavrin.Engine.Audio;

/// <summary>Synthesises clips on a thread of its own. It keeps all the short ones and the last few long.</summary>
internal sealed class Studio(bool inBackground)
{
    private const float LongClipSeconds = 8;

    /// <summary>The tunes and the ambiences of two scenes.</summary>
    private const int LongClipsKept = 4;

    private readonly Dictionary<AudioClip, Recording> _recordings = [];
    private readonly List<AudioClip> _longClips = [];
    private readonly List<Recording> _queue = [];
    private bool _working;

    /// <param name="urgent">Whether it is to be heard now, and so goes before clips that are only held ready.</param>
    public Recording Order(AudioClip clip, bool urgent)
    {
        if (clip.Length > LongClipSeconds)
            KeepLong(clip);

        bool isNew = !_recordings.TryGetValue(clip, out var recording);
        recording ??= _recordings[clip] = new Recording(clip);
        if (inBackground)
            Enqueue(recording, isNew, urgent);
        else if (urgent)
            recording.Samples ??= clip.Synthesise();
        return recording;
    }

    private void KeepLong(AudioClip clip)
    {
        _longClips.Remove(clip);
        _longClips.Add(clip);
        if (_longClips.Count > LongClipsKept)
        {
            _recordings.Remove(_longClips[0]);
            _longClips.RemoveAt(0);
        }
    }

    private void Enqueue(Recording recording, bool isNew, bool urgent)
    {
        lock (_queue)
        {
            if (!isNew && !(urgent && _queue.Remove(recording)))
                return;

            _queue.Insert(urgent ? 0 : _queue.Count, recording);
            if (!_working)
                new Thread(Work) { Name = "Synthesis", IsBackground = true }.Start();
            _working = true;
        }
    }

    private void Work()
    {
        while (Dequeue() is { } recording)
            recording.Samples = recording.Clip.Synthesise();
    }

    private Recording? Dequeue()
    {
        lock (_queue)
        {
            var next = _queue.FirstOrDefault();
            _working = next is not null && _queue.Remove(next);
            return next;
        }
    }
}
